/*
 * Stages four repeatable collisions: head-on, into the back, into the side and glancing. Build
 * creates the dancers and the reset button, and the stage stays hidden until DiscoGameCoreLogic
 * calls StartTestSpace. That call swaps the normal space for the stage, initialises the dancers
 * and records their poses in _onStage. Reset puts them back to those poses and launches them
 * again, while OnUpdate keeps them from steering.
 */
namespace Tarvolo.Games.Disco;

/// <summary>A developer's stage, on which pairs of dancers run into each other at the press of a button.</summary>
internal sealed class DiscoGameCoreLogicTestSpace(
    Node testSpace, Node normalSpace, Node controls, DiscoGameCoreLogicTestSpace.TestDancerStruct[] dancerStructs) : Component
{
    /// <summary>
    /// Filled once by StartTestSpace, without the disabled entries. Until then Reset and OnUpdate
    /// have nothing to go through.
    /// </summary>
    private readonly List<(TestDancerStruct Entry, Vector2 Position, float Rotation)> _onStage = [];

    public static DiscoGameCoreLogicTestSpace Build(
        Scene scene, Node normalSpace, SeatHud hud, Vector2 size, DiscoDancersColorSO colors)
    {
        var stage = scene.Add("TestSpace").WithWalls(size.X, size.Y);
        stage.Add("Floor").Ordered(DiscoOrder.Frame).Sized(size).WithShape(Palette.Indigo, 0.4f, Palette.Ink, 0.15f);
        // Neighbours in this list form a pair. The glancing pair is offset by 0.8 in height, less
        // than two radii of 0.78 (1.56), so they still touch, but off centre.
        TestDancerStruct[] dancers =
        [
            Add("HeadOnLeft", new(-4f, 7f), Vector2.Right, speed: 8f), Add("HeadOnRight", new(4f, 7f), Vector2.Left, speed: 8f),
            Add("IntoBack", new(-5f, 2.5f), Vector2.Right, speed: 8f), Add("Back", new(0f, 2.5f), Vector2.Right, speed: 0f),
            Add("IntoSide", new(-5f, -2f), Vector2.Right, speed: 8f), Add("Side", new(0f, -2f), Vector2.Up, speed: 0f),
            Add("Glancing", new(-5f, -6.5f), Vector2.Right, speed: 8f), Add("Glanced", new(0f, -7.3f), Vector2.Left, speed: 0f),
        ];
        var controls = hud.Root.Add("TestControls").Pinned(Anchor.Top, 0f, -130f);
        var testSpace = scene.Add("TestLogic").Attach(new DiscoGameCoreLogicTestSpace(stage, normalSpace, controls, dancers));
        controls.AddIconButton("Reset", "ui/reset", testSpace.Reset);
        return testSpace;

        TestDancerStruct Add(string name, Vector2 position, Vector2 facing, float speed)
        {
            var dancer = DiscoDancerController.Add(stage, name, facing, colors);
            dancer.Node.At(position);
            return new TestDancerStruct(dancer, facing * speed, IsFrozen: speed == 0f);
        }
    }

    public void StartTestSpace(DiscoGameCoreLogic coreLogic)
    {
        ShowTestSpace(true);
        foreach (var corner in coreLogic.Hud.Corners)
            corner.Active = false;
        foreach (var (index, entry) in dancerStructs.Index().Where(listed => !listed.Item.IsDisabled))
        {
            // Even entries get id 2 and odd ones id 1, so the two of a pair differ in colour.
            // InitData has to come before Reset, because Push reads the settings that it stores.
            entry.Dancer.InitData(coreLogic.Settings, dancerID: int.IsOddInteger(index) ? 1 : 2, coreLogic, boardHandler: null);
            _onStage.Add((entry, entry.Dancer.Position, entry.Dancer.Node.Rotation));
        }
        Reset();
    }

    public void Reset()
    {
        foreach (var ((dancer, startVelocity, isFrozen, _), position, rotation) in _onStage)
        {
            (dancer.Node.Position, dancer.Node.Rotation) = (position, rotation);
            // Stops the dancer before the push, so the start velocity comes out the same whether
            // PushForceIsAdding is set or not, and clears the cooldown so that the next touch
            // bumps at once.
            dancer.ResetPhys();
            if (isFrozen)
                dancer.MoveSpeed = 0f;
            dancer.Push(startVelocity);
        }
    }

    protected override void OnCreated() => ShowTestSpace(false);

    protected override void OnUpdate()
    {
        // A zero direction is below the shortest that Move turns for, so the dancers hold their
        // facing unless something else turns them.
        foreach (var (entry, _, _) in _onStage)
            entry.Dancer.RotateTowards(Vector2.Zero, Vector2.Zero);
    }

    private void ShowTestSpace(bool isShown) =>
        (testSpace.Active, controls.Active, normalSpace.Active) = (isShown, isShown, !isShown);

    /// <param name="IsFrozen">Does not run by itself, but can be bumped.</param>
    /// <param name="IsDisabled">Stays off the stage.</param>
    public readonly record struct TestDancerStruct(
        DiscoDancerController Dancer, Vector2 StartVelocity, bool IsFrozen, bool IsDisabled = false);
}
