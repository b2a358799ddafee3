using System.Globalization;
using LaneCross.Engine;
using Talvor.Database.Schema;

public sealed partial class CardManager
{
    /// <summary>
    /// Deals the top card of the pile into slot <paramref name="index"/>: its unit made and hidden, a button showing
    /// its cost and picture at the deal position. None when the pile is empty; a card that cannot be made is
    /// logged and the next one is dealt instead.
    /// </summary>
    public SceneObject? CreateButton(int index)
    {
        while (!deck.isEmpty())
        {
            var unitId = deck.Pop();
            var row = unitData.Find(u => u.unit_id == unitId);
            var unit = MakeUnit(unitId, row);
            if (deck.isEmpty() && deckCount.Exists()) SceneObject.Destroy(deckCount);
            if (unit is null) continue;
            var button = MakeButton(index, unit);
            BattleSkin.FrameCard(button, row!.rarity);
            return button;
        }
        return null;
    }

    private SceneObject? MakeUnit(int unitId, MstUnit? row)
    {
        if (row is null)
        {
            Log.Error($"The deck holds unit {unitId}, which has no row in m_unit; the card is left out.");
            return null;
        }
        try
        {
            var unit = SceneObject.Instantiate(Resources.LoadTemplate(UnitFolder + row.prefab));
            unit.SetActive(false);
            if (LevelOf(unitId) is { } level) GameUtils.SetUnitParameter(unit, level);
            else Log.Error($"Unit {unitId} ({row.prefab}) has no level-parameter row for its level; it plays with its template's numbers.");
            return unit;
        }
        catch (Exception e) when (e is ResourceException or TemplateException or DefinitionException or InvalidOperationException)
        {
            Log.Error($"The card of unit {unitId} ({row.prefab}) cannot be made ({e.Message}); it is left out.");
            return null;
        }
    }

    // Levels do not change during a battle: each card's row is read once, not at every deal.
    private MstUnitLevelParameter? LevelOf(int unitId)
    {
        if (levels.TryGetValue(unitId, out var level)) return level;
        level = PlayerCardDataModel.LoadMstUnitLevelParameter(unitId);
        levels[unitId] = level;
        return level;
    }

    private SceneObject MakeButton(int index, SceneObject unit)
    {
        var cost = unit.GetComponent<UnitCostController>()?.cost ?? 0;
        var button = SceneObject.Instantiate(buttonPrefab!, parent: rootCanvas?.Transform);
        if (button.Transform.Find("Text")?.Owner.GetComponent<Text>() is { } costText)
            costText.Content = cost.ToString(CultureInfo.InvariantCulture);
        ((RectTransform)button.Transform).AnchoredPosition = InitialButtonPosition;
        if (unit.GetComponent<UnitCardComponent>()?.card is { } picture && button.GetComponent<Image>() is { } face)
        {
            face.Sprite = picture;
            face.Color = Color.White;
        }
        var card = button.GetComponent<CardButton>()!;
        card.data = unit;
        card.cost = cost;
        card.index = index;
        button.GetComponent<Button>()?.OnClick.AddListener(() => Play(card));
        return button;
    }
}
