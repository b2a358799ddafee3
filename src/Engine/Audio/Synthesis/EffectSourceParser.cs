/*
 * Builds an EffectSpec in one pass over the body lines. A 'layer' line opens a new layer and makes
 * it current, and other keys except 'echo' go to EffectLayerReader for that layer, so line order
 * decides where a setting lands.
 */
namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>Reads the body of an effect source: optional echo, then one or more "layer" blocks.</summary>
internal static class EffectSourceParser
{
    public static EffectSpec Parse(SourceLine head, List<SourceLine> lines, uint seed)
    {
        var spec = new EffectSpec { Seed = seed };
        EffectLayer? layer = null;
        foreach (var line in lines)
        {
            if (line.Key == "layer")
            {
                line.Expect(0, 0);
                spec.Layers.Add(layer = new EffectLayer());
                continue;
            }
            // Belongs to the whole effect, so it may stand before or between layers and leaves the
            // current layer open.
            if (line.Key == "echo")
            {
                line.Expect(3, 3);
                spec.EchoDelay = line.Float(0, 0.001f, 2f);
                spec.EchoFeedback = line.Float(1, 0f, 0.95f);
                spec.EchoWet = line.Float(2, 0f, 1f);
                continue;
            }
            if (layer == null) throw line.Error($"'{line.Key}' must follow a 'layer' line");
            EffectLayerReader.Apply(layer, line);
        }
        if (spec.Layers.Count == 0)
            throw head.Error("an effect needs at least one 'layer'");
        return spec;
    }
}
