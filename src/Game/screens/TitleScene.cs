using LaneCross.Engine;

/// <summary>
/// The title scene "Title": every menu page (title, stage and quest select, deck edit) and overlay (options, the
/// question dialog, the congratulation, card detail, and the two dialogs of every scene), the current deck's keeper,
/// and a camera for the card detail's live figure, which stands in front of the screens.
/// </summary>
public static class TitleScene
{
    public static void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().BackgroundColor = UISkin.Ink;
        new SceneObject("MultipleDeckManager").AddComponent<MultipleDeckManager>();

        var screens = SceneScreens.Build(ConfirmDialogLayout.ReviewRequest);
        // The screens are the backdrop here: the only sprites of the scene are the detail's figure.
        screens.Manager.Transform.Parent!.Owner.GetComponent<Canvas>()!.BehindWorld = true;
        var title = TitlePageLayout.Build(screens.Pages);
        StageQuestSelectLayout.Build(screens.Pages);
        DeckEditLayout.Build(screens.Pages);
        var options = OptionsLayout.Build(screens.Overlays);
        MessageLayout.Build(screens.Overlays);
        SharingLayout.Build(screens.Overlays);
        CardDetailLayout.Build(screens.Overlays);

        // The options set the same story flag as the title's toggle, which shows it again when they close.
        var story = title.GetComponentInChildren<StoryShowButton>()!;
        options.GetComponent<OptionOverlayComponent>()!.onClosed.AddListener(story.Refresh);
    }
}
