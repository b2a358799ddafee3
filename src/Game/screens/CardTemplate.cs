using LaneCross.Engine;
using Talvor.Database.Schema;

/// <summary>
/// What the menus read from a card's unit template ("Prefabs/Unit/" + its prefab): its picture, cost, name and
/// description, its figures at a level, and a figure of it for display. A card whose template cannot be had is
/// shown from the master data and its card picture instead, so the deck can still be edited.
/// </summary>
public static class CardTemplate
{
    public const string Folder = UIManager.UnitTemplateFolder;
    public const string CardPictures = "Textures/card/";

    /// <summary>The unit's template: the one cached by the deck page's preload, else loaded; none (logged) when it cannot be.</summary>
    public static SceneObject? Load(MstUnit unit)
    {
        if (DataService.instance.prefabCache.TryGetValue(unit.prefab, out var cached) && cached.Exists()) return cached;
        var path = Folder + unit.prefab;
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

    public static Sprite Picture(SceneObject? template, MstUnit unit) =>
        template?.GetComponent<UnitCardComponent>()?.card ?? Resources.LoadSprite(CardPictures + unit.prefab);

    public static int Cost(SceneObject? template, MstUnit unit) => template?.GetComponent<UnitCostController>()?.cost ?? unit.cost;

    public static string Name(SceneObject? template, MstUnit unit) =>
        template?.GetComponent<UnitCardComponent>()?.unitName is { Length: > 0 } name ? name : unit.prefab;

    /// <summary>
    /// Applies the level's figures to the template (they stay on it until the next detail) and reads what the detail
    /// shows from it; without a template they are read from the level row.
    /// </summary>
    public static CardStats ApplyAndRead(SceneObject? template, MstUnit unit, MstUnitLevelParameter level)
    {
        if (template is null)
        {
            // A healer (negative attack) reaches three further back over the allies behind it, as its area would.
            var reach = level.range + (level.attack < 0f ? 3f : 0f);
            return new CardStats(unit.prefab, "", unit.cost, level.attack, level.magic_attack, level.life, reach, level.agility,
                level.defense, level.magic_defense);
        }
        GameUtils.SetUnitParameter(template, level);
        var card = template.GetComponent<UnitCardComponent>();
        var attack = template.GetComponent<UnitAttackController>();
        var life = template.GetComponent<UnitLifeComponent>();
        var area = template.Transform.Find(GameUtils.AttackRangeName)?.Owner.GetComponent<BoxCollider2D>();
        return new CardStats(Name(template, unit), card?.comment ?? "", Cost(template, unit), attack?.attack ?? 0f, attack?.magicAttack ?? 0f,
            life?.maxLife ?? 0f, area?.Size.X ?? 0f, template.GetComponent<UnitMoveController>()?.speed ?? 0f, life?.defense ?? 0f,
            life?.magicDefense ?? 0f);
    }

    /// <summary>
    /// A copy of the unit for display only: its figure and animation, nothing that moves, fights or looks for a
    /// battle. It is stripped before any part of it wakes, and left inactive for the caller to place and show.
    /// </summary>
    public static SceneObject? DisplayFigure(SceneObject? template, MstUnit unit)
    {
        if (template is null) return null;
        // Made under an inactive holder, the copy does not wake, so its battle components never run at all.
        var holder = new SceneObject("FigureHolder");
        holder.SetActive(false);
        var figure = SceneObject.Instantiate(template, parent: holder.Transform);
        DisplayOnly.Strip(figure);
        figure.SetActive(false);
        figure.Transform.SetParent(null);
        SceneObject.Destroy(holder);
        return figure;
    }
}
