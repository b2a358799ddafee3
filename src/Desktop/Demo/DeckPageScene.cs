using LaneCross.Engine;
using Talvor.Database.Schema;

namespace LaneCross.Desktop.Demo;

/// <summary>
/// The deck page as a player with every card sees it, for timing a menu frame: the title scene, its deck page opened
/// and its owned row holding every unit of the master data (in the page alone: nothing is written to the save).
/// `--scene DeckPage --bench-draw` times its drawing.
/// </summary>
internal static class DeckPageScene
{
    public const string Name = "DeckPage";

    public static void Build()
    {
        TitleScene.Build();
        new SceneObject("DeckPageDriver").AddComponent<DeckPageDriver>();
    }

    private sealed class DeckPageDriver : Component
    {
        protected override void Start() => StartCoroutine(Open());

        private IEnumerator<Wait?> Open()
        {
            yield return null;
            var manager = UIManager.instance!;
            manager.ShowPage(ScreenNames.DeckEdit);
            while (manager.IsLoadingPage) yield return null;
            var page = manager.root.Transform.Find(ScreenNames.DeckEdit)!.Owner.GetComponent<DeckEditPageController>()!;
            page.haveCards = PlayerCardDataModel.LoadMstUnit()
                .Select(u => new DeckEditPageController.HaveCardData { mstUnit = u, tblUserUnit = new TblUserUnit { unit_id = u.unit_id, num = 5 } })
                .ToList();
            page.SortCard(page.Order);
            page.UpdateDeckEdit();
        }
    }
}
