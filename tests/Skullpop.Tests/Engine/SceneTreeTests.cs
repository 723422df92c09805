/*
 * Checks the life of nodes and components in the scene tree: the order of their hooks,
 * destruction, faults, messages, scene loads and pooling. Most tests add HookProbe components,
 * which write each hook call to the shared log under their own name. AssertLog compares the log
 * with what is expected and then empties it, so each check covers only what happened since the one
 * before.
 */
namespace Skullpop.Tests;

public sealed class SceneTreeTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> log = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void CreateAndShowRunInsideTheCallAndStartComesLaterEvenWhenPaused()
    {
        var child = Probe("child");
        // The assertion in the parent's show hook holds that the child is already active before
        // its own show hook has run. The probe named "hidden" must log nothing, not even its
        // creation.
        var parent = Probe("parent", onShow: _ => Assert.True(child.Node.Active)).With(child, Probe("hidden").Hidden());
        Time.Scale = 0;
        Scenes.Add(parent);
        // The parent is already shown, so this call must add nothing to the log.
        parent.Node.Show();
        AssertLog("parent create", "child create", "parent show", "child show");
        host.Step();
        AssertLog("parent start", "child start", "parent update", "child update");
        parent.Node.Hide();
        parent.Node.Show();
        AssertLog("parent hide", "child hide", "parent show", "child show");
    }

    [Fact]
    public void AShowHookMayHideItsOwnObject()
    {
        // Hidden from within its own show hook, the probe gets neither a start nor an update in
        // the frame that follows.
        Scenes.Add(Probe("shy", onShow: probe => probe.Node.Hide()));
        host.Step();
        AssertLog("shy create", "shy show", "shy hide");
    }

    [Fact]
    public void LowerOrdersStartAndUpdateFirst()
    {
        Scenes.Add(new Node().Add(Probe("late"), Probe("early", order: -1)));
        log.Clear();
        host.Step();
        AssertLog("early start", "late start", "early update", "late update");
    }

    [Fact]
    public void ADestroyedObjectLeavesLayoutAtOnceAndReadsAsAbsentAfterTheFrame()
    {
        var probe = Probe("doomed").Sized(50);
        var row = Scenes.Add(Ui.Row(probe, Ui.Space(30)));
        Instances.Set(probe);
        Instances.Serve<IProbe>(probe);
        Assert.Same(probe, Instances.Find<IProbe>());
        // HookProbe does not implement IDisposable, so it cannot be served under that type.
        Assert.Throws<ArgumentException>(() => Instances.Serve<IDisposable>(probe));
        probe.Node.Destroy();
        // Only the space of 30 is left in the row, although the frame has not ended.
        Assert.Equal(30, row.Size.X);
        Assert.True(probe != null);
        host.Step();
        // The variable still holds the object; it equals null only through the component's own ==
        // operator. A check by reference, such as Assert.Null, would fail here.
        Assert.True(probe == null);
        Assert.Null(Instances.Get<HookProbe>());
        Assert.Null(Instances.Find<IProbe>());
        Assert.Equal(["doomed hide", "doomed destroy"], log[^2..]);
    }

    [Fact]
    public void AFaultEndsOnlyItsOwnCallAndIsThrownByTheHost()
    {
        Scenes.Add(new Node().Add(Probe("bad", onShow: _ => throw new InvalidDataException()), Probe("good")));
        // The exception from the show hook does not come out of Scenes.Add; it is held until the
        // host steps, and that same step still updates "good".
        Assert.Throws<InvalidDataException>(() => host.Step());
        Assert.Contains("good update", log);
    }

    [Fact]
    public void MessagesReachHiddenComponentsAndNeedNoReceiver()
    {
        var probe = Scenes.Add(Probe("deaf").Hidden());
        probe.Node.Send(nameof(HookProbe.Note), "hello");
        probe.Node.Send("Nobody");
        // The hidden probe has logged no creation, so a message can reach a component whose
        // OnCreate has not run.
        AssertLog("deaf hello");
    }

    [Fact]
    public void ALoadHoldsUntilActivationAndSparesKeptObjects()
    {
        Scenes.Register("Next", root => root.Add(Probe("next")));
        var (passing, kept) = (Scenes.Add(new Node()), Scenes.Keep(new Node()));
        var load = Scenes.Prepare("Next");
        host.Run(1);
        // However long it runs, the load waits at 0.9 and the current scene keeps its empty name
        // until activation is allowed.
        Assert.Equal((0.9f, ""), (load.Progress, Scenes.Current));
        load.AllowActivation = true;
        host.Step();
        Assert.Equal(("Next", true, false), (Scenes.Current, passing.IsDestroyed, kept.IsDestroyed));
    }

    [Fact]
    public void ThePoolIgnoresASecondReturnAndStopsTweens()
    {
        Pool.Register("spark", () => new Node());
        var spark = Pool.Take("spark");
        spark.MoveXTo(5, 1);
        Pool.Return(spark);
        // Were this second return stored, the two takes below would hand out the same node twice.
        Pool.Return(spark);
        Assert.Same(spark, Pool.Take("spark"));
        Assert.NotSame(spark, Pool.Take("spark"));
        host.Run(1);
        // The tween to 5 was stopped by the return and does not come back to life when the node is
        // taken again.
        Assert.Equal(0, spark.X);
    }

    HookProbe Probe(string name, Action<HookProbe>? onShow = null, int order = 0) => new(name, log, onShow, order);

    void AssertLog(params string[] expected)
    {
        Assert.Equal(expected, log);
        log.Clear();
    }

    interface IProbe;

    sealed class HookProbe(string name, List<string> log, Action<HookProbe>? onShow, int order) : Component, IProbe
    {
        protected override int Order => order;

        /// <summary>
        /// Public and called by its name through Node.Send in the message test, besides serving the
        /// hooks below.
        /// </summary>
        public void Note(string what) => log.Add($"{name} {what}");

        protected override void OnCreate() => Note("create");

        protected override void OnShow()
        {
            Note("show");
            onShow?.Invoke(this);
        }

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update");

        protected override void OnHide() => Note("hide");

        protected override void OnDestroy() => Note("destroy");
    }
}
