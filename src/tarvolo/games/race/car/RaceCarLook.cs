/*
 * Draws a car from its controller's state and changes nothing in it. OnCreated builds the sprites
 * as a tree under the car's node, and OnLateUpdate poses them each frame, easing the steering and
 * the arrow towards the wanted heading. A hard enough collision adds sparks and a squash, and sets
 * the time until which the lids stay shut.
 */
namespace Tarvolo.Games.Race;

/// <summary>A toy car whose headlights are eyes: they look into the bend, blink, and wince at a crash.</summary>
internal sealed class RaceCarLook(RaceCarController car, Effects effects) : Component
{
    private const float Width = 1.48f;

    /// <summary>A little larger than what collides, so that a car is easy to follow.</summary>
    private const float Oversize = 1.12f;

    private const float ArrowDistance = 0.9f;
    private const float WheelLock = 32f;
    private const float LeanPerDegree = 0.002f;
    private const float Responsiveness = 18f;
    private const float CrashSpeed = 2.5f;
    private const float WinceSeconds = 0.45f;

    private static readonly Vector2 ShadowOffset = new(0.12f, -0.15f);

    private readonly Blink _blink = new();
    private Node _shadow = null!, _flame = null!, _look = null!, _shell = null!, _eyes = null!, _pupils = null!, _lids = null!;
    private Node _mark = null!, _arrow = null!;
    private Node[] _frontWheels = [];
    private float _steering;
    private float _arrowTurn;
    private float _eyesOpenAt;

    protected override void OnCreated()
    {
        var seat = car.Seat;
        _shadow = Node.Add("Shadow").Ordered(-1).WithSprite("race/car-shadow", Width * Oversize);
        // Oversize has a node of its own, since PopIn and Squash act on Look inside it. The shadow
        // lies outside and so multiplies its width by Oversize itself.
        _look = Node.Add("Size").Scaled(Oversize).Add("Look");
        _flame = _look.Add("Exhaust").At(0f, -0.85f);
        _flame.Add("Flame").At(0f, -0.75f).WithSprite("race/flame", 0.95f).Pulsing(0.12f, period: 0.11f);
        Node[] wheels = [.. RaceCarController.Wheels.Select(at => _look.Add("Wheel").At(at).WithSprite("race/wheel", 0.38f))];
        // Relies on Wheels listing the front pair first.
        _frontWheels = wheels[..2];
        _shell = _look.Add("Shell").WithSprite("race/car", Width, seat.Color);
        _eyes = _shell.Add("Eyes").At(0f, 0.66f).WithSprite("race/eyes", 0.98f);
        _pupils = _eyes.Add("Pupils").WithSprite("race/pupils", 0.98f);
        _lids = _eyes.Add("Lids").WithSprite("race/lids", 0.98f, seat.Color);
        _mark = _shell.Add("Mark").At(0f, -0.3f).WithSprite(seat.Mark, 0.6f);
        _arrow = Node.Add("Arrow").Ordered(1);
        _arrow.Add("Tip").At(0f, 0.62f).WithSprite("race/arrow", 0.72f, seat.Color);
        _look.PopIn(delay: seat.Index * 0.08f);
    }

    protected override void OnLateUpdate()
    {
        var wantedTurn = Node.Up.SignedAngleTo(car.NeedLookDirection);
        var catchUp = Maths.Approach(Responsiveness, Time.Delta);
        // A wanted turn of 90 degrees is held to 32, which in the end shifts the shell by 0.064
        // and swings the pupils round by 64 degrees.
        _steering = Maths.Lerp(_steering, Math.Clamp(wantedTurn, -WheelLock, WheelLock), catchUp);
        foreach (var wheel in _frontWheels)
            wheel.LocalRotation = _steering;
        _shell.At(_steering * LeanPerDegree, 0f);
        _pupils.At(Vector2.Up.Rotated(_steering * 2f) * 0.06f);
        // Cancels the car's turning, so the mark stays upright on screen.
        _mark.Rotation = 0f;
        // The shadow is a child of the turning car, so its offset is turned back to fall the same
        // way at any heading.
        _shadow.At(ShadowOffset.Rotated(-Node.Rotation));
        _look.Opacity = _shadow.Opacity = car.GraphicAlpha;

        _arrowTurn = Maths.LerpAngle(_arrowTurn, car.NeedLookDirection.Heading, Maths.Approach(2f * Responsiveness, Time.Delta));
        _arrow.Active = car.ShowsArrow;
        // The arrow also hangs on the car's node, so the car's rotation is taken off both its
        // angle and its place.
        _arrow.Turned(_arrowTurn - Node.Rotation).At(car.NeedLookDirection.Rotated(-Node.Rotation) * ArrowDistance);

        _flame.Active = car.InRace && car.BoostStrength > 0f;
        // Opacity is full from half strength on: 0.25 gives 0.5, and 0.5 or more gives 1.
        _flame.Scaled(car.BoostStrength).Faded(Maths.Clamp01(2f * car.BoostStrength));

        _lids.Active = _blink.IsShut || Time.Now < _eyesOpenAt;
    }

    protected override void OnCollisionEnter(in Collision collision)
    {
        // Only the speed into the surface counts. At 6 units a second, hitting a wall at 20
        // degrees gives about 2.05 and is ignored, while 30 degrees gives 3 and is a crash.
        if (MathF.Abs(Vector2.Dot(collision.RelativeVelocity, collision.Normal)) < CrashSpeed)
            return;
        effects.Sparks(collision.Point, color: Palette.Cream);
        _look.Squash(0.18f);
        _eyesOpenAt = Time.Now + WinceSeconds;
    }
}
