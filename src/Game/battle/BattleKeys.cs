using LaneCross.Engine;

/// <summary>
/// The battle on a keyboard. Each key does what pressing its button does, through the same handler: 1–5 play the
/// hand's slots, U upgrades the base camp, Space or Esc pause and resume, F switches double speed while the battle
/// runs, and R retries from the pause menu. Esc goes to the screens first when they want it (a dialog, the menu):
/// keys are read after every update, once the page manager has had its turn.
/// </summary>
public sealed class BattleKeys : Component
{
    private static readonly Key[] SlotKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];

    public Button? stopButton;
    public Toggle? speedToggle;
    public Button? levelUpButton;
    public PauseMenuComponent? pauseMenu;

    // The driver sits on this object: asked every frame, it is looked up once.
    [NotCopied] private GameManager? driver;

    protected override void Awake() => driver = GetComponent<GameManager>();

    protected override void LateUpdate()
    {
        var time = TimeControl.Instance;
        var paused = time is { IsPaused: true };
        if (paused)
        {
            if (Input.GetKeyDown(Key.R)) Press(pauseMenu, "Retry");
            if (Input.GetKeyDown(Key.Space) && PauseIsTopmost()) Press(pauseMenu, "Resume");
            return;
        }
        if (Finished() || ScreensUp()) return;

        for (var i = 0; i < SlotKeys.Length; i++)
            if (Input.GetKeyDown(SlotKeys[i])) CardManager.instance?.PlaySlot(i);
        if (Input.GetKeyDown(Key.U)) levelUpButton?.Press();
        if (Input.GetKeyDown(Key.F) && Running() && speedToggle is { } toggle && toggle.IsInteractable()) toggle.IsOn = !toggle.IsOn;
        var escape = Input.GetKeyDown(Key.Escape) && !(UIManager.instance?.TakesBackKey ?? false);
        if (Input.GetKeyDown(Key.Space) || escape) stopButton?.Press();
    }

    private bool Running() => driver is { hasStarted: true };

    private bool Finished() => driver is { hasFinish: true };

    private static bool ScreensUp() => UIManager.instance is { } screens && (screens.overlay.Exists() || screens.TakesBackKey);

    private bool PauseIsTopmost() => pauseMenu is not null && UIManager.instance?.overlay == pauseMenu.SceneObject;

    private static void Press(PauseMenuComponent? menu, string button) =>
        menu?.Transform.Find("Panel/" + button)?.Owner.GetComponent<Button>()?.Press();
}
