/*
 * Turns a rig, a clip name and a time into a flat, sorted list of placed parts, and draws such a
 * list on a canvas. Pose starts from the rest values, overwrites them with the clip's curves, then
 * composes each part with its parent. Draw takes that list and looks up each part's vector piece
 * by sprite name. World space has y up and the canvas y down, so Draw negates y and rotation.
 */
using System.Numerics;
using LaneCross.Engine;
using SkiaSharp;

namespace LaneCross.Tools.RenderArt;

/// <summary>
/// Poses a rig the way the engine plays it: the engine's own clips (built by <see cref="RigAnimation"/>) sampled at a
/// time, local values composed down the tree as <see cref="Transform"/> does, drawn in sorting order.
/// </summary>
internal sealed class RigPoser(Rig rig, RigAnimationSet animation, IReadOnlyDictionary<string, VectorPiece> pieces, bool faceLeft)
{
    public Rig Rig { get; } = rig;

    /// <summary>
    /// Pose takes curve values as they come, so this set must be built for the same facing as
    /// faceLeft; Mirrored builds a new one for that reason.
    /// </summary>
    public RigAnimationSet Animation { get; } = animation;

    public bool FacesLeft => faceLeft;

    /// <summary>The same rig built facing left, as enemies are.</summary>
    public RigPoser Mirrored() => new(Rig, RigAnimation.For(Rig, true), pieces, true);

    /// <summary>
    /// An unknown clip name is no error: the result is then the rest pose.
    /// </summary>
    public IReadOnlyList<PosedPart> Pose(string clipName, float time)
    {
        var local = Rig.Parts.ToDictionary(p => p.Name, p => new PosedPart(p, new Vector2(faceLeft ? -p.Rest.X : p.Rest.X, p.Rest.Y), 0, Vector2.One, Vector4.One));
        if (Animation.Clips.TryGetValue(clipName, out var clip))
        {
            var t = clip.SampleTime(time);
            foreach (var curve in clip.Curves)
            {
                // The last path segment is the part name: "body/arm/hand" gives "hand", and a path
                // without a slash is taken whole.
                var name = curve.Path[(curve.Path.LastIndexOf('/') + 1)..];
                var v = curve.Curve.Evaluate(t);
                var p = local[name];
                // A curve replaces the rest value and is not added to it; properties without a
                // curve keep theirs.
                local[name] = curve.Property switch
                {
                    AnimatedProperty.LocalPositionX => p with { Position = p.Position with { X = v } },
                    AnimatedProperty.LocalPositionY => p with { Position = p.Position with { Y = v } },
                    AnimatedProperty.RotationZ => p with { Rotation = v },
                    AnimatedProperty.LocalScaleX => p with { Scale = p.Scale with { X = v } },
                    AnimatedProperty.LocalScaleY => p with { Scale = p.Scale with { Y = v } },
                    AnimatedProperty.ColorR => p with { Color = p.Color with { X = v } },
                    AnimatedProperty.ColorG => p with { Color = p.Color with { Y = v } },
                    AnimatedProperty.ColorB => p with { Color = p.Color with { Z = v } },
                    _ => p with { Color = p.Color with { W = v } },
                };
            }
        }
        var world = new Dictionary<string, PosedPart>(StringComparer.Ordinal);
        // A single pass is enough only while parents are listed before their children; a part
        // whose parent has not been placed yet is treated as a root.
        foreach (var part in Rig.Parts)
        {
            var l = local[part.Name];
            if (part.Parent is null || !world.TryGetValue(part.Parent, out var parent))
            {
                world[part.Name] = l;
                continue;
            }
            var scaled = l.Position * parent.Scale;
            var (sin, cos) = MathF.SinCos(parent.Rotation * MathF.PI / 180f);
            // Scale, then rotate, then offset by the parent. With the parent at (5, 0), scale 2,
            // rotation 90 and a local position of (1, 0): scaled (2, 0), turned (0, 2), result (5,
            // 2). Colour is not inherited.
            var position = parent.Position + new Vector2(scaled.X * cos - scaled.Y * sin, scaled.X * sin + scaled.Y * cos);
            world[part.Name] = l with { Position = position, Rotation = parent.Rotation + l.Rotation, Scale = parent.Scale * l.Scale };
        }
        // Parts without a sprite are dropped only now, since their children needed their
        // placement. Within a layer, list order decides what lies on top.
        return Rig.Parts.Select((p, i) => (World: world[p.Name], Index: i)).Where(x => x.World.Part.Sprite is not null)
            .OrderBy(x => x.World.Part.Layer).ThenBy(x => x.Index).Select(x => x.World).ToList();
    }

    /// <summary>Draws a pose with the rig's own object at <paramref name="origin"/> (pixels), <paramref name="pixelsPerWorld"/> to a world unit.</summary>
    public void Draw(SKCanvas canvas, IReadOnlyList<PosedPart> pose, SKPoint origin, float pixelsPerWorld, SKColorFilter? extra = null)
    {
        foreach (var part in pose)
        {
            if (part.Color.W <= 0f) continue;
            var piece = pieces[part.Part.Sprite!.Name];
            canvas.Save();
            canvas.Translate(origin.X + part.Position.X * pixelsPerWorld, origin.Y - part.Position.Y * pixelsPerWorld);
            canvas.RotateDegrees(-part.Rotation);
            canvas.Scale(part.Scale.X * (faceLeft ? -1 : 1), part.Scale.Y);
            // Pieces draw in layout units, so this converts them to pixels; it comes after the
            // translation, which is already in pixels.
            canvas.Scale(pixelsPerWorld / ArtUnits.LayoutPerWorld);
            using var paint = Paint(part.Color, extra);
            piece.Draw(canvas, paint);
            canvas.Restore();
        }
    }

    private static SKPaint? Paint(Vector4 c, SKColorFilter? extra)
    {
        if (c == Vector4.One && extra is null) return null;
        var tint = SKColorFilter.CreateColorMatrix([
            c.X, 0, 0, 0, 0,
            0, c.Y, 0, 0, 0,
            0, 0, c.Z, 0, 0,
            0, 0, 0, c.W, 0]);
        // The inner filter runs first: the part's own tint, then the extra filter on the tinted
        // result.
        return new SKPaint { ColorFilter = extra is null ? tint : SKColorFilter.CreateCompose(extra, tint) };
    }
}

/// <summary>A part's world placement and colour in one pose.</summary>
internal sealed record PosedPart(RigPart Part, Vector2 Position, float Rotation, Vector2 Scale, Vector4 Color);
