/*
 * Exercises the building blocks that games stand on: observables, the service container, view
 * model binding, the weighted bag, number formatting, camera scaling, an animation widget and
 * drawing order. The tests put small parts together by hand, without opening a minigame. The two
 * nested classes serve the binding test: the model holds a value, the view model exposes it by
 * name, and showing and hiding begin and end the subscriptions.
 */
using Core.DIContainer;
using Core.Layout;
using Core.Observables;
using Core.UI.MVVMBase;
using Core.UI.Widgets;
using Core.Utilities;

namespace Tarvolo.Tests;

public sealed class CoreFrameworkTests : EngineTest
{
    [Fact]
    public void An_observable_reports_at_once_and_on_every_write_until_its_key_is_used()
    {
        var value = new Observable<int>(7);
        List<int> seen = [];
        var key = value.SubscribeWithUnsubHash(seen.Add);
        value.Subscribe(seen.Add);

        value.Value = 7;
        value.UnSubscribe(key);
        value.UnSubscribe("unknown");
        value.Value = 8;
        value.Dispose();
        value.Value = 9;

        // Two 7s come from subscribing and two from writing an equal value to both subscribers.
        // The 8 reaches only the one whose key was not used, and the 9 reaches nobody after
        // Dispose.
        Assert.Equal([7, 7, 7, 7, 8], seen);
    }

    [Fact]
    public void A_service_is_known_only_by_the_type_it_was_registered_as_and_only_once()
    {
        // The container is static and refuses a second registration of a type, so it is emptied
        // before and after to keep tests from disturbing each other.
        MinigameDiContainer.FullClear();
        MinigameDiContainer.Register<IHost>(Host);

        Assert.Same(Host, MinigameDiContainer.Resolve<IHost>());
        Assert.Null(MinigameDiContainer.Resolve<HeadlessHost>());
        ExpectError("can't resolve Tarvolo.Engine.HeadlessHost");
        Assert.Equal(
            "try register twice Tarvolo.Engine.IHost",
            Assert.Throws<Exception>(() => MinigameDiContainer.Register<IHost>(Host)).Message);
        MinigameDiContainer.FullClear();
    }

    [Fact]
    public void Bound_widgets_follow_the_shown_model_and_hiding_lets_go_of_longer_lived_values()
    {
        var total = new Observable<int>();
        var viewModel = Stage.Add("Counter").Attach(new CounterViewModel(total));
        // No model gives -1, so the 0 checked below proves that Bind reports at once, even before
        // a model is shown.
        var shown = -1;
        viewModel.Node.Add("Text").Bind<int>(viewModel, nameof(viewModel.Count), count => shown = count);
        Assert.Equal(0, shown);

        var model = new CounterModel();
        viewModel.Show(model);
        total.Value = 3;
        viewModel.Command(nameof(viewModel.Increase))();
        Assert.Equal(4, shown);

        viewModel.Hide();
        total.Value = 9;
        Assert.Equal((4, false), (model.Count.Value, viewModel.Node.Active));
    }

    [Fact]
    public void The_weighted_bag_draws_in_proportion_and_never_a_weight_of_zero()
    {
        var bag = new RandomListWithWeights<int>();
        int[] weights = [1, 0, 3], drawn = [0, 0, 0];
        for (var i = 0; i < weights.Length; i++)
            bag.Add(i, weights[i]);

        for (var i = 0; i < 4000; i++)
            drawn[bag.PickRandom(deleteAfterPick: false)]++;

        Assert.Equal(0, drawn[1]);
        // Weight 3 out of 4 makes 3000 of 4000 draws the expected count; the margin of 120 is over
        // four standard deviations, so chance hardly ever fails it.
        Assert.InRange(drawn[2], 2880, 3120);
        // Three draws with deletion empty the bag and give each entry once, the one of weight zero
        // included; a further draw throws.
        Assert.Equal([0, 1, 2], weights.Select(_ => bag.PickRandom(deleteAfterPick: true)).Order());
        Assert.Throws<ArgumentOutOfRangeException>(() => bag.PickRandom(deleteAfterPick: false));
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(255, "ff")]
    public void Numbers_are_written_in_any_digits(long value, string text) =>
        Assert.Equal(text, value.ToNumberSystemString([.. "0123456789abcdef"]));

    [Theory]
    [InlineData(900, 1600, 10f)]
    [InlineData(1600, 900, 8f)]
    [InlineData(800, 1200, 8.89f)]
    [InlineData(900, 2000, 11.54f)]
    public void The_camera_follows_the_windows_shape_and_pinned_nodes_keep_their_corner(int width, int height, float halfHeight)
    {
        var camera = Stage.AddCamera(10f, Color.Black);
        // A half height of 10 in a 900 by 1600 window gives a half width of 5.625, so the node
        // stands 1 from the left edge and 2 below the top, the distances expected after the
        // resize.
        var pinned = Stage.Add("Pinned").At(-5.625f + 1f, 8f).Attach(new RectTransformSimulator(BindType.TopLeft));
        pinned.Bake();
        camera.Node.Attach(new ScaleCameraByAspectRatio(camera, 12f, 10f, 8f));

        Display.Resize(width, height);

        Assert.Equal(halfHeight, camera.HalfHeight, 0.01f);
        Assert.Equal(0f, pinned.Node.Position.DistanceTo(new Vector2(1f - camera.HalfWidth, camera.HalfHeight - 2f)), 0.001f);
    }

    [Fact]
    public void A_flag_set_before_the_widget_is_initialised_plays_only_then()
    {
        var animator = Stage.Add("Widget").Attach(new Animator { ["On"] = new Clip(), ["Off"] = new Clip() });
        var widget = new TrueFalseAnimationWidget(animator, "On", "Off") { IsActive = true };
        Assert.Null(animator.State);

        widget.Init();
        Assert.Equal("On", animator.State);
    }

    [Fact]
    public void The_drawing_order_moves_by_steps_from_where_it_stood()
    {
        var node = Stage.Add("Paw").Ordered(3);
        var tool = node.Attach(new ChangeSortingOrderTool(10, node));

        // Order 3 with steps of 10 gives 3 + 20 = 23, then 3 + 10 = 13 and not 33. The lambda runs
        // only as Assert.Equal reads the sequence, one element after the other.
        var orders = new[] { 2, 1 }.Select(steps =>
        {
            tool.DiffSteps = steps;
            Frames();
            return node.Order;
        });

        Assert.Equal([23, 13], orders);
    }

    private sealed class CounterModel : MvvmModelBase
    {
        public Observable<int> Count { get; } = new();
    }

    private sealed class CounterViewModel(Observable<int> total) : ViewModelBase<CounterModel, CounterViewModel>
    {
        public int Count => Model?.Count.Value ?? 0;

        public void Increase() => Model!.Count.Value++;

        /// <summary>
        /// Observe ties the model's value to the name Count, under which the widget is bound. The
        /// total outlives a showing, so its subscription must end with Hide, or a hidden model
        /// would still be overwritten.
        /// </summary>
        public override void Show(CounterModel model)
        {
            base.Show(model);
            Observe(model.Count, nameof(Count));
            SubscribeUntilHidden(total, value => model.Count.Value = value);
        }
    }
}
