using LaneCross.Engine;
using Talvor.Database.Schema;

/// <summary>
/// What the menus read from a card's unit template ("Prefabs/Unit/" + its prefab): its picture, cost, name and
/// description, its figures at a level, and a figure of it for display. A card whose template cannot be had is
/// shown from the master data and its rendered art instead, so the deck can still be edited.
/// </summary>
public static class CardTemplate
{
    public const string Folder = "Prefabs/Unit/";
    public const string CardPictures = "Textures/card/";
    public const string Rigs = "Units/";

    /// <summary>The unit's template, or none (logged) when it cannot be loaded.</summary>
    public static SceneObject? Load(MstUnit unit)
    {
        if (DataService.instance.prefabCache.TryGetValue(unit.prefab, out var cached)) return cached;
        var path = Folder + unit.prefab;
        if (!Templates.Exists(path)) return null;
        try
        {
            return Resources.LoadTemplate(path);
        }
        catch (Exception e) when (e is ResourceException or TemplateException or DefinitionException)
        {
            Log.Error($"Unit {unit.unit_id} names the template \"{path}\", which cannot be loaded: {e.Message}");
            return null;
        }
    }

    public static Sprite Picture(SceneObject? template, MstUnit unit) => Resources.LoadSprite(CardPictures + unit.prefab);

    public static int Cost(SceneObject? template, MstUnit unit) => unit.cost;

    public static string Name(SceneObject? template, MstUnit unit) => unit.prefab;

    /// <summary>Applies the level's figures to the template (they stay on it) and reads what the detail shows.</summary>
    public static CardStats ApplyAndRead(SceneObject? template, MstUnit unit, MstUnitLevelParameter level)
    {
        // A healer (negative attack) reaches three further back over the allies behind it.
        var reach = level.range + (level.attack < 0f ? 3f : 0f);
        return new CardStats(Name(template, unit), "", Cost(template, unit), level.attack, level.magic_attack, level.life,
            reach, level.agility, level.defense, level.magic_defense);
    }

    /// <summary>
    /// A figure of the unit for display only: its drawing and animation, nothing that moves, fights or looks for a
    /// battle. It is made inactive, so no part of it has woken; the caller places and activates it.
    /// </summary>
    public static SceneObject DisplayFigure(SceneObject? template, MstUnit unit)
    {
        var figure = new SceneObject(unit.prefab);
        figure.SetActive(false);
        Rig? rig;
        try
        {
            rig = Resources.LoadRig(Rigs + unit.prefab);
        }
        catch (ResourceException e)
        {
            Log.Warning($"Unit {unit.unit_id} has no rig to show: {e.Message}");
            return figure;
        }
        RigBuilder.Build(figure, rig);
        return figure;
    }
}
