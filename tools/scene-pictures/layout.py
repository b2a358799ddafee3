"""Where things stand in a battle background. assets/art/backgrounds.md explains these figures."""

# The background is one screen tall at the widest zoom (orthographic size 9: 18 world units).
WIDTH = 1920
HEIGHT = 640
UNIT = HEIGHT / 18.0            # layout units per world unit inside a background
WORLD_LEFT = -27.0              # world x of the picture's left edge
CAMERA_Y = 2.0                  # the camera's fixed height; the picture is centred on it
GROUND = (CAMERA_Y + 9.0) * UNIT  # layout y of the ground line (world y 0), 391.1
FIELD_LEFT = (-20.0 - WORLD_LEFT) * UNIT   # layout x of the left limit marker
FIELD_RIGHT = (20.0 - WORLD_LEFT) * UNIT   # layout x of the right limit marker

# The calm band: from the head of the tallest boss down to a little under the feet.
CALM_TOP = GROUND - 4.2 * UNIT
CALM_BOTTOM = GROUND + 1.0 * UNIT
