using LaneCross.Engine;

namespace LaneCross.Desktop.Demo;

/// <summary>
/// Plays the sound check's music, effect and cut at their times, counted in frame time from the first frame;
/// once a key steps through the pieces or effects, the script gives way and the keys alone choose what plays.
/// </summary>
internal sealed class SoundCheckScript : Component
{
    [NotCopied] private readonly SoundCheckSteps steps = new(); // a copy starts from the scene's own piece and effect
    private float elapsed;
    private bool effectPlayed;
    private bool musicCut;
    private bool byHand;
    private bool musicPlaying = true;

    /// <summary>The label that says what is playing.</summary>
    public Engine.Text? Showing { get; set; }

    protected override void Start()
    {
        SoundManager.instance.PlayBGM(SoundCheckScene.Music, false, true);
        Show();
    }

    protected override void Update()
    {
        if (TakeKeys())
        {
            byHand = true;
            Show();
        }
        if (byHand) return;
        elapsed += Time.UnscaledDeltaTime;
        if (!effectPlayed && elapsed >= SoundCheckScene.EffectAt)
        {
            effectPlayed = true;
            SoundManager.instance.PlaySE(SoundCheckScene.Effect, 0);
        }
        if (!musicCut && elapsed >= SoundCheckScene.SilenceAt)
        {
            musicCut = true;
            Play(BGMData.None);
        }
    }

    private bool TakeKeys()
    {
        if (Engine.Input.GetKeyDown(Key.Right)) Play(steps.StepPiece(1));
        else if (Engine.Input.GetKeyDown(Key.Left)) Play(steps.StepPiece(-1));
        else if (Engine.Input.GetKeyDown(Key.Enter)) Restart();
        else if (Engine.Input.GetKeyDown(Key.S)) Play(BGMData.None);
        else if (Engine.Input.GetKeyDown(Key.Down)) SoundManager.instance.PlaySE(steps.StepEffect(1), 0);
        else if (Engine.Input.GetKeyDown(Key.Up)) SoundManager.instance.PlaySE(steps.StepEffect(-1), 0);
        else if (Engine.Input.GetKeyDown(Key.Space)) SoundManager.instance.PlaySE(steps.Effect, 0);
        else return false;
        return true;
    }

    // The manager ignores a piece that already plays; going through silence starts it again from its top.
    private void Restart()
    {
        Play(BGMData.None);
        Play(steps.Piece);
    }

    private void Play(BGMData piece)
    {
        SoundManager.instance.PlayBGM(piece, false, piece == BGMData.None || steps.PieceLoops);
        musicPlaying = piece != BGMData.None;
        Show();
    }

    private void Show()
    {
        if (Showing != null) Showing.Content = steps.Describe(musicPlaying);
    }
}
