using LaneCross.Engine;

/// <summary>Turns the loader's spinner a 45° step every 0.1 s of real time while the loader is up.</summary>
public sealed class LoadingIndicator : Component
{
    public const float StepSeconds = 0.1f;
    public const float StepDegrees = -45f;

    private static readonly Part<Transform> Spinner = new("Plate/Spinner");

    private Transform spinner = null!;
    private float sinceStep;

    protected override void Awake() => spinner = Spinner.Of(this);

    protected override void Update()
    {
        sinceStep += Time.UnscaledDeltaTime;
        if (sinceStep < StepSeconds) return;
        sinceStep -= StepSeconds;
        spinner.LocalRotation += StepDegrees;
    }
}
