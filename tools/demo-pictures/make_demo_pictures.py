#!/usr/bin/env python3
"""Writes the desktop demonstration scene's pictures into assets/Demo (plain RGBA PNGs)."""
import math
import os
import struct
import zlib

OUT = os.path.join(os.path.dirname(__file__), "..", "..", "assets", "Demo")


def write_png(name, width, height, pixel):
    rows = b"".join(b"\x00" + b"".join(bytes(pixel(x, y)) for x in range(width)) for y in range(height))

    def chunk(kind, data):
        return struct.pack(">I", len(data)) + kind + data + struct.pack(">I", zlib.crc32(kind + data) & 0xFFFFFFFF)

    header = struct.pack(">IIBBBBB", width, height, 8, 6, 0, 0, 0)
    png = b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", header) + chunk(b"IDAT", zlib.compress(rows, 9)) + chunk(b"IEND", b"")
    with open(os.path.join(OUT, name), "wb") as f:
        f.write(png)


def square(x, y):
    return (255, 255, 255, 255)


def disc(x, y):
    d = math.hypot(x + 0.5 - 32, y + 0.5 - 32)
    a = max(0.0, min(1.0, 31.0 - d))
    return (255, 255, 255, int(a * 255))


def panel(x, y):
    # A rounded frame for nine-slice: 12-pixel corners, a light border, a white middle.
    cx = min(x, 47 - x)
    cy = min(y, 47 - y)
    if cx < 12 and cy < 12:
        d = math.hypot(12 - cx - 0.5, 12 - cy - 0.5)
        if d > 12:
            return (0, 0, 0, 0)
        edge = d > 9
    else:
        edge = cx < 3 or cy < 3
    return (200, 200, 200, 255) if edge else (255, 255, 255, 255)


os.makedirs(OUT, exist_ok=True)
write_png("square.png", 64, 64, square)
write_png("disc.png", 64, 64, disc)
write_png("panel.png", 48, 48, panel)
