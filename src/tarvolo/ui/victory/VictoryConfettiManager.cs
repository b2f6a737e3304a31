using Tarvolo.UI.Awards;

namespace Tarvolo.UI.ViewModels.Victory;

/// <summary>A confetti cannon in each seat's corner.</summary>
public sealed class VictoryConfettiManager(IReadOnlyList<Particles> effects, float referralCameraSize = 16f) : Component
{
    public const float ReferralMinSpeed = 100f;
    public const float ReferralMaxSpeed = 300f;

    private const int Volleys = 3;
    private const int PiecesPerVolley = 60;
    private const float SecondsBetweenVolleys = 0.55f;

    private static readonly Vector2 ReferralSpeed = new(ReferralMinSpeed, ReferralMaxSpeed);

    /// <summary>The least and the greatest speed of a shot, in world units.</summary>
    public Vector2 StartSpeed { get; private set; } = ReferralSpeed;

    /// <summary>The node must fill a canvas.</summary>
    public static VictoryConfettiManager Build(Node node) => node.Attach(new VictoryConfettiManager([.. Seats.All.Select(seat =>
    {
        // Paper falls, so the upper cannons aim almost level.
        var aim = new Vector2(-seat.Corner.X, seat.Corner.Y > 0f ? -0.8f : 3f);
        var style = Celebration.Confetti with
        {
            Colors = [seat.Color, seat.Color, seat.Color.Lighter(), Color.White],
            Speed = ReferralSpeed,
            Spread = seat.Corner.Y > 0f ? 76f : 36f,
        };
        return node.Add($"Cannon{seat.Id}").Pinned(seat.Anchor).Turned(aim.Heading).Attach(new Particles(style));
    })]));

    public static Camera? FindGameCamera() => Camera.Main;

    public void PlayEffectForPlayer(int playerId) => Run(Fire(effects[playerId - 1]));

    /// <summary>Scales the shots with the camera, so that they carry equally far across any view.</summary>
    public void MoveToCameraEdges()
    {
        if (FindGameCamera() is not { } camera)
            return;
        StartSpeed = ReferralSpeed * (camera.HalfHeight / referralCameraSize);
        // The paper flies on the canvas, or the dimming would cover it.
        var canvasUnitsPerWorldUnit = camera.PixelsPerUnit / Find<Canvas>()!.PixelsPerUnit;
        foreach (var effect in effects)
            effect.SpeedFactor = StartSpeed.X / ReferralMinSpeed * canvasUnitsPerWorldUnit;
    }

    protected override void OnCreated() => MoveToCameraEdges();

    protected override void OnDisplayResized() => MoveToCameraEdges();

    private static IEnumerable<Wait> Fire(Particles effect)
    {
        for (var volley = 0; volley < Volleys; volley++)
        {
            effect.Burst(PiecesPerVolley);
            yield return Wait.Seconds(SecondsBetweenVolleys);
        }
    }
}
