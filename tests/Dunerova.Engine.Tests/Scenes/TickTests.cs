/*
 * Pins down what happens within a tick, and how pausing, deactivation, destruction, scene changes,
 * lost focus and faults affect pending work. The tests queue delayed calls, routines and tweens
 * that leave a word in Heard when they run, then compare the list, so that order and absence both
 * count. The expected times rest on 60 ticks a second.
 */
namespace Dunerova.Engine.Tests;

public sealed class TickTests : EngineTest
{
    [Fact]
    public void A_tick_does_its_work_in_a_fixed_order()
    {
        var probe = SpawnProbe();
        probe.Node.Add<BoxCollider>();
        Spawn("rock").Add<BoxCollider>();
        // Destruction is asked for before the rest is queued, yet "destroy" is heard last: the
        // node lives on until the tick has done its other work.
        probe.Node.Destroy();
        probe.StartRoutine(NoteAfter(Wait.EndOfFrame, "end of frame"));
        probe.Node.Add<Animator>().With("idle", new Clip(1).At(0, _ => Heard.Add("animator")));
        probe.Node.TweenValue(0, 1, 1, _ => Heard.Add("tween"));
        probe.StartRoutine(NoteAfter(Wait.Frame, "routine"));
        probe.After(0, Note("delayed"));
        Run.World.Bridge.Send(probe.Node.Name, nameof(Probe.Hello), "hi");

        Run.Tick();

        Assert.Equal(
            [
                "create", "message hi", "first", "step", "met rock", "frame", "delayed", "routine", "tween",
                "animator", "after", "end of frame", "destroy",
            ],
            Heard);
    }

    [Fact]
    public void While_paused_frames_and_buttons_go_on_but_game_time_stands()
    {
        var probe = SpawnProbe();
        var button = SpawnCanvas().AddChild(new Node("button") { Size = new(100) });
        button.Add(new Button { Bound = Note("click") });
        probe.After(0.01f, Note("delayed"));
        probe.Node.MoveX(5, 0.01f);
        Time.Paused = true;

        // The click takes two ticks, as the two frames heard show, and is itself heard in the
        // second. Both waits of 0.01 are shorter than a tick, so either would have ended had game
        // time moved.
        Click(0, 0);

        Assert.Equal(["create", "first", "frame", "after", "click", "frame", "after"], Heard);
        Assert.Equal((0, 0), (probe.Node.X, Time.Now));
    }

    [Fact]
    public void An_inactive_node_keeps_its_delayed_calls_pauses_its_tweens_and_loses_its_routines()
    {
        var probe = SpawnProbe();
        probe.After(0.5f, Note("delayed"));
        probe.StartRoutine(NoteAfter(Wait.Seconds(1.5f), "routine"));
        probe.Node.MoveX(6, 1).Ease(Ease.Linear);

        probe.Node.Active = false;
        Run.Wait(1);
        // There is no "first" in the list because the node was switched off before its first tick.
        Assert.Equal(["create", "delayed"], Heard);

        probe.Node.Active = true;
        Run.Wait(0.5f);
        // The tween stood still for the inactive second, so half a second at 6 units a second
        // gives 3.
        Assert.Equal(3, probe.Node.X, precision: 4);
        Run.Wait(1);
        // By now 2.5 seconds have gone by, 1.5 of them active, so the routine's wait would be over
        // by either count: it was dropped, not held back.
        Assert.DoesNotContain("routine", Heard);
    }

    [Fact]
    public void A_component_is_created_when_its_node_is_first_active()
    {
        var node = new Template("sleeper", root =>
        {
            root.Active = false;
            root.AddChild("child").Add(new Probe(Heard));
        }).Make();
        Run.Tick();
        Assert.Empty(Heard);

        // No tick runs between these lines, so creation happens at once on activation, and
        // switching off and on again does not repeat it.
        node.Active = true;
        node.Active = false;
        node.Active = true;

        Assert.Equal(["create"], Heard);
    }

    [Fact]
    public void Destruction_ends_the_pending_work_of_the_whole_subtree()
    {
        var parent = Spawn();
        // The probe writes to a list of its own, so that anything in Heard can only come from the
        // pending work.
        var probe = parent.AddChild("child").Add(new Probe([]));
        probe.After(0.5f, Note("delayed"));
        probe.StartRoutine(NoteAfter(Wait.Seconds(0.5f), "routine"));
        probe.Node.MoveX(1, 0.5f).OnComplete(Note("tween"));

        parent.Destroy();
        Assert.True(probe.Exists());
        Run.Wait(1);

        Assert.False(probe.Exists());
        Assert.Empty(Heard);
    }

    [Fact]
    public void A_delayed_call_is_cancelled_by_its_method()
    {
        var owner = Spawn().Add<Body>();
        owner.After(1, Ring);
        owner.After(1, Note("other"));
        // Each mention of Ring makes a separate delegate, equal to the others by target and
        // method, so the match goes by equality. The call queued after the cancelling is untouched
        // and falls due on tick 120.
        owner.Cancel(Ring);
        owner.After(2, Ring);

        Run.Tick(119);
        Assert.Equal(["other"], Heard);
        Run.Tick();
        Assert.Equal(["other", "ring"], Heard);
    }

    [Fact]
    public void Reloading_the_scene_replaces_all_but_the_kept_nodes()
    {
        var kept = Spawn("kept");
        kept.KeepAcrossScenes();
        Run.World.SceneLoaded += scene => Heard.Add(scene.Name);
        Run.World.Load(new Scene("Main", () => Spawn("prop")));
        // Kept so that the prop of the first load can be told from the one of the same name that
        // replaces it.
        var first = Run.World.Find("prop");

        Run.World.ReloadScene();
        Run.Tick();

        Assert.Equal(["Main", "Main"], Heard);
        Assert.Equal(["kept", "prop"], Run.World.Root.Children.Select(root => root.Name));
        Assert.False(first.Exists());
    }

    [Fact]
    public void Without_focus_nothing_ticks()
    {
        SpawnProbe();
        Run.World.SetFocus(false);
        Run.Wait(1);

        // No "frame" or "step" is heard in the whole second, though the probe's first call still
        // comes ahead of the news about focus.
        Assert.Equal(["create", "first", "focus False"], Heard);
    }

    [Fact]
    public void A_fault_fails_a_headless_run_but_is_only_logged_in_play()
    {
        Spawn().Add<Body>().After(0, () => throw new InvalidOperationException("boom"));
        Assert.Throws<InvalidOperationException>(() => Run.Tick());

        // This world has a host that takes the log, so the fault becomes an Error entry and the
        // call queued behind it still runs.
        using var play = new World(new Host { Log = (level, _) => Heard.Add(level.ToString()) });
        var owner = play.Root.AddChild("owner").Add<Body>();
        owner.After(0, () => throw new InvalidOperationException("boom"));
        owner.After(0, Ring);
        play.Tick();

        Assert.Equal(["Error", "ring"], Heard);
    }

    private void Ring() => Heard.Add("ring");

    /// <summary>
    /// The word is added only if the routine is resumed after its wait, so a dropped routine leaves
    /// no trace.
    /// </summary>
    private IEnumerable<Wait> NoteAfter(Wait wait, string what)
    {
        yield return wait;
        Heard.Add(what);
    }
}
