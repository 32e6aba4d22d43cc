/*
 * Checks the order in which components are created, enabled, started, stepped, disabled and
 * destroyed, also when callbacks change the tree in the middle of a walk. Probes write their calls
 * to the test's list, and Expect compares that list and empties it, so each check covers what has
 * happened since the list was last cleared. Other tests cover scene changes, signals and their
 * listeners, exceptions in callbacks, and the placing of nodes by anchors.
 */
namespace Perchly.Engine.Tests;

public sealed class TreeTests
{
    /// <summary>
    /// Static, so it outlives each run; listeners left by one test must go with its run, or the
    /// next test would raise them too.
    /// </summary>
    static readonly Signal<int> Ping = new();

    readonly List<string> calls = [];

    [Fact]
    public void A_scene_creates_everything_before_it_enables_or_starts_anything()
    {
        using var runtime = new Runtime();
        var sleeper = new Node("Sleeper") { new Probe("c", calls) };
        sleeper.IsActive = false;
        Scenes.Show(() => new Node("A") { new Probe("a", calls), sleeper, new Node("B") { new Probe("b", calls) } });
        runtime.Step(0.02);
        // c is missing because its node is inactive: it isn't even created until the node is
        // switched on.
        Expect("a created, b created, a enabled, b enabled, a started, b started, a frame, b frame");

        sleeper.IsActive = true;
        Scenes.Current.IsActive = false;
        // c is created and enabled at once but not started, as no step comes in between.
        Expect("c created, c enabled, a disabled, c disabled, b disabled");

        Scenes.Current.IsActive = true;
        runtime.Step(0.02);
        // Enabling follows the tree, a, c, b, but c, started last, has its frame after b.
        Expect("a enabled, c enabled, b enabled, c started, a frame, b frame, c frame");

        sleeper.Destroy();
        runtime.Quit();
        // Both lose focus before either is told of quitting.
        Expect("c disabled, c destroyed, a unfocused, b unfocused, a quitting, b quitting");
    }

    [Fact]
    public void Callbacks_may_destroy_and_move_nodes_in_the_middle_of_a_walk()
    {
        using var runtime = new Runtime();
        Probe first = new("a", calls), doomed = new("b", calls), moved = new("c", calls);
        var parent = new Node { new Node { first }, new Node { doomed }, new Node { moved } };
        // Acts only on the creation of a, before b and c have had any call. b then gets none at
        // all, and c, now under a, gets each of its calls just once.
        first.Hook = call =>
        {
            if (call != "created")
                return;
            doomed.Node.Destroy();
            moved.Node.SetParent(first.Node);
        };

        runtime.Root.Add(parent);
        runtime.Step(0.02);

        Assert.DoesNotContain(calls, call => call.StartsWith('b'));
        Assert.Equal(["c created", "c enabled", "c started", "c frame"], calls.Where(call => call.StartsWith('c')));
    }

    [Fact]
    public void What_is_destroyed_in_the_middle_of_being_disabled_is_still_disabled_first()
    {
        using var runtime = new Runtime();
        Probe first = new("a", calls), second = new("b", calls);
        var parent = runtime.Root.Add(new Node { new Node { first }, new Node { second } });
        // Set once the nodes are enabled, so it first runs when a is disabled, while b still waits
        // for its turn.
        first.Hook = _ => second.Node.Destroy();
        calls.Clear();

        parent.IsActive = false;

        Expect("a disabled, b disabled, b destroyed");
    }

    [Fact]
    public void A_node_that_is_rescued_while_its_parent_is_destroyed_lives_on()
    {
        using var runtime = new Runtime();
        var (rescuer, pooled) = (new Probe("a", calls), new Node());
        var parent = runtime.Root.Add(new Node { new Node { rescuer }, pooled });
        // On disabled, pooled is only given the parent it already has; on destroyed it moves to
        // the root and so survives.
        rescuer.Hook = call => pooled.SetParent(call == "destroyed" ? runtime.Root : parent);

        parent.Destroy();

        Assert.Equal((false, true), (pooled.IsDestroyed, pooled.IsLive));
    }

    [Fact]
    public void A_destroyed_component_runs_no_routine_and_misses_the_rest_of_a_signal()
    {
        using var runtime = new Runtime();
        var doomed = runtime.Root.Add(new Probe("a", calls));
        // Added before doomed listens, so it runs first and the number is not heard.
        Ping.Add(_ => doomed.Destroy());
        doomed.Listen(Ping, number => calls.Add($"heard {number}"));
        calls.Clear();

        Ping.Raise(1);

        Expect("a disabled, a destroyed");
        // A routine run on a destroyed component comes back already ended.
        Assert.True(doomed.Run([Wait.Seconds(1)]).HasEnded);
    }

    [Fact]
    public void A_held_scene_waits_and_only_kept_nodes_outlive_the_change()
    {
        using var runtime = new Runtime();
        Node kept = new("Kept"), left = new("Left"), next = new("Next");
        Scenes.Show(() => new Node { kept, left });
        Scenes.Keep(kept);

        var load = Scenes.LoadInBackground(() => next, prepare: () => { });
        Background.WaitForAll();
        // Preparing has finished, yet fifty steps don't bring the scene in until activation is
        // allowed.
        runtime.Pass(1);
        Assert.Equal((SceneLoad.Prepared, false), (load.Progress, next.IsLive));

        load.AllowActivation = true;
        runtime.Step(0.02);
        Assert.Equal((true, true, true), (next.IsLive, kept.IsLive, left.IsDestroyed));
    }

    [Fact]
    public void Listeners_hear_while_inactive_and_are_gone_with_their_component_or_run()
    {
        // The values differ so that the sum tells who heard what. Listen hears the 1 while
        // inactive, where ListenWhileEnabled would have added 100; the 10 comes after the node is
        // destroyed and the 1000 after the run has ended.
        var heard = 0;
        using (var runtime = new Runtime())
        {
            var probe = runtime.Root.Add(new Node()).Add(new Probe("a", calls));
            probe.Listen(Ping, value => heard += value);
            probe.ListenWhileEnabled(Ping, _ => heard += 100);
            probe.SetActive(false);
            Ping.Raise(1);
            probe.Node.Destroy();
            Ping.Raise(10);
            // Belongs to no component, so it is the end of the run that removes it.
            Ping.Add(value => heard += value);
        }

        using var relaunch = new Runtime();
        Ping.Raise(1000);
        Assert.Equal(1, heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_exception_is_logged_the_frame_goes_on_and_a_strict_run_then_fails(bool strict)
    {
        List<LogEntry> log = [];
        using var runtime = new Runtime(new RuntimeOptions { Strict = strict, LogSink = log.Add });
        var faulty = runtime.Root.Add(new Probe("a", calls));
        runtime.Root.Add(new Probe("b", calls));
        // A step without the hook gets the starting done, so that the next one makes only frame
        // calls.
        runtime.Step(0.02);
        calls.Clear();
        faulty.Hook = _ => throw new InvalidOperationException("boom");

        // A strict run throws out of the step, but only after b has had its frame as well.
        var failure = Record.Exception(() => runtime.Step(0.02));

        Assert.Equal(strict, failure is not null);
        Expect("a frame, b frame");
        Assert.Contains("boom", Assert.Single(log).Message);
    }

    [Fact]
    public void Anchors_follow_the_parent_and_reparenting_can_keep_the_world_pose()
    {
        var corner = new Node { AnchorMin = Vector2.One, AnchorMax = Vector2.One, AnchoredPosition = new(-10, -10) };
        var panel = new Node { corner };
        (panel.Size, panel.Scale) = (new Vector2(100, 200), new Vector2(2));
        // The anchor is the parent's top right corner, (50, 100) from its centre. The offset of
        // -10 gives (40, 90), which the scale doubles to (80, 180). At 200 wide, x becomes (100 -
        // 10) times 2, or 180.
        Assert.Equal(new Vector2(80, 180), corner.Position);
        panel.Size = new Vector2(200, 200);
        Assert.Equal(new Vector2(180, 180), corner.Position);

        var before = corner.WorldMatrix;
        corner.SetParent(new Node { Position = new(7, 1), Scale = new(-1, 1), Rotation = 30 }, keepWorld: true);
        // A point away from the node's origin shows a wrong rotation or scale too, which comparing
        // positions alone would miss.
        Assert.InRange(Vector2.Distance(Vector2.Transform(Vector2.One, before), corner.ToWorld(Vector2.One)), 0, 0.001f);
    }

    void Expect(string expected)
    {
        Assert.Equal(expected, string.Join(", ", calls));
        calls.Clear();
    }
}
