/*
 * Checks the order in which a World creates, starts, steps and destroys the components of scene
 * objects. xUnit builds the class anew for each test, so a test has its own world and its own list
 * of calls. Objects come from Scene or a Template and are counted by the world, and nothing
 * started, stepped or destroyed shows its effect before world.Step has run. The nested Witness
 * writes a line into the shared list at each callback, and the tests compare that list, or its
 * last line, with the order they expect.
 */
namespace Zephyrun.Tests;

public sealed class LifeCycleTests
{
    readonly World world = new();
    readonly List<string> calls = [];

    [Fact]
    public void A_component_is_created_at_once_and_started_after_its_creator_has_filled_it()
    {
        var template = new Template("pair", root =>
        {
            root.Add(new Witness(calls) { Name = "first" });
            root.AddChild("child").Add(new Witness(calls) { Name = "second" });
        });

        var copy = template.Spawn();
        // Spawn has already run both OnCreate calls under the names from the template, so the new
        // name shows up from "start" onwards. That is what lets a creator fill in fields before
        // OnStart reads them.
        copy.Get<Witness>().Name = "filled";
        world.Step();

        Assert.Equal("pair(Clone)", copy.Name);
        // Each phase runs through both components before the next phase begins, parent before
        // child. The exact list also demands a single physics step in the first frame.
        Assert.Equal(
            [
                "first create", "second create", "filled start", "second start", "filled physics", "second physics",
                "filled frame", "second frame", "filled late", "second late",
            ],
            calls);
    }

    [Fact]
    public void A_destroyed_object_cannot_be_put_back_into_the_tree()
    {
        var (parent, other) = (Scene.Create("parent"), Scene.Create("other"));
        var child = parent.AddChild("child");
        child.Destroy();
        // Destroy takes effect in this step. Afterwards both ways back into a list of children
        // must do nothing, and must not throw either.
        world.Step();

        child.BringToFront();
        Assert.Empty(parent.Children);
        child.SetParent(other);
        Assert.Empty(other.Children);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_children_and_sequences_along()
    {
        var parent = Scene.Create("parent");
        // Add gives back the component, so "child" is the Witness and not its object. It has no
        // name, which is why its lines begin with a space.
        var child = parent.AddChild("child").Add(new Witness(calls));
        var sequence = child.Run(Forever());

        parent.Destroy();
        // Between Destroy and the end of the step the child still exists, but searches already
        // pass over it, although Destroy was called on its parent.
        Assert.True(child.Exists());
        Assert.Null(Scene.Find<Witness>());
        world.Step();

        // The sequence loops for ever, so it can have stopped only because its owner was
        // destroyed.
        Assert.False(child.Exists() || sequence.IsRunning);
        Assert.Equal(" destroy", calls[^1]);
        Assert.Equal(0, world.ObjectCount);

        static IEnumerable<Wait> Forever()
        {
            while (true) yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The index counts places after the child has been taken out: "b" to 2 leaves "acd" and goes
    /// in before "d", giving "acbd". An index past either end is brought back to it, so -5 means
    /// the front and int.MaxValue the end.
    /// </summary>
    [Theory]
    [InlineData("a", int.MaxValue, "bcda")]
    [InlineData("d", int.MaxValue, "abcd")]
    [InlineData("d", 0, "dabc")]
    [InlineData("b", 2, "acbd")]
    [InlineData("c", -5, "cabd")]
    [InlineData("b", 1, "abcd")]
    public void A_child_moves_to_its_new_place_among_its_siblings(string child, int index, string order)
    {
        var parent = Scene.Create("parent");
        foreach (var name in "abcd") parent.AddChild($"{name}");
        parent.Children.Single(thing => thing.Name == child).SetSiblingIndex(index);
        Assert.Equal(order, string.Concat(parent.Children.Select(thing => thing.Name)));
    }

    [Fact]
    public void Amid_steady_births_and_deaths_only_the_living_are_found_counted_and_stepped_in_order_of_birth()
    {
        // The fixed seed makes a failure repeatable. New witnesses go to the end of the list and
        // removals keep the order, so "living" stays in order of birth.
        var (living, random) = (new List<Witness>(), new Random(3));
        for (var frame = 0; frame < 60; frame++)
        {
            for (var i = 0; i < 4; i++) living.Add(Scene.Create($"{frame}.{i}").Add(new Witness(calls) { Name = $"{frame}.{i}" }));
            // ToList picks the dying before the loop starts, since the loop removes from the very
            // list that is being filtered.
            foreach (var dying in living.Where(_ => random.Next(3) == 0).ToList())
            {
                dying.Object.Destroy();
                living.Remove(dying);
            }

            // This step carries out the destructions and starts the newborn. Its lines are then
            // dropped, so that the log holds exactly one ordinary step of the survivors.
            world.Step();
            calls.Clear();
            world.Step();

            Assert.Equal(living, Scene.All<Witness>());
            Assert.Equal(living.Count, world.ObjectCount);
            Assert.Equal(living.Select(witness => $"{witness.Name} frame"), calls.Where(call => call.EndsWith(" frame")));
        }
    }

    [Fact]
    public void A_stopped_game_runs_frames_and_unscaled_waits_but_no_physics_or_scaled_waits()
    {
        var witness = Scene.Create("clock").Add(new Witness(calls));
        // The scale is set before the first step, so not even one physics step may get into the
        // log.
        Time.Scale = 0;
        var (scaled, unscaled) = (witness.Run([Wait.Seconds(0.5f)]), witness.Run([Wait.RealSeconds(0.5f)]));

        // Thirty frames have to cover the half second of real time, or the unscaled wait would
        // still be running.
        for (var frame = 0; frame < 30; frame++) world.Step();

        Assert.Equal((true, false), (scaled.IsRunning, unscaled.IsRunning));
        Assert.Contains(" frame", calls);
        Assert.DoesNotContain(" physics", calls);
    }

    [Fact]
    public void A_new_scene_replaces_all_but_what_is_kept_alive()
    {
        world.Scenes.Register("next", () => Scene.Create("new"));
        var kept = Scene.Create("kept", thing => thing.KeepAlive = true);
        Scene.Create("lost").Add(new Witness(calls));

        var load = Scene.LoadAsync("next");
        // Loading may take several frames. The limit of 60 turns a load that never finishes into a
        // failed assertion instead of an endless loop.
        for (var frame = 0; frame < 60 && !load.IsDone; frame++) world.Step();

        // The two objects left are "kept" and "new". The lost one must log "unload", so OnDestroy
        // has been told that its scene is going.
        Assert.Equal(("next", " unload", 2), (Scene.Name, calls[^1], world.ObjectCount));
        Assert.True(kept.Exists());
    }

    [Fact]
    public void A_fault_is_thrown_unless_the_world_is_to_survive_it_and_leaves_every_step_to_be_called_once()
    {
        // One that died the frame before, too few to be thinned out, lies ahead of the fault in the walk that it ends.
        Scene.Create("early").Add(new Witness(calls) { Name = "early" });
        Scene.Create("gone").Add(new Witness(calls)).Object.Destroy();
        var faulty = Scene.Create("faulty").Add(new Witness(calls) { Name = "faulty" });
        foreach (var name in (string[])["sound", "late"]) Scene.Create(name).Add(new Witness(calls) { Name = name });
        world.Step();
        // From here on OnFrame throws in the middle of the walk, before "sound" and "late" have
        // had their turn.
        faulty.Fails = true;
        Assert.Throws<InvalidOperationException>(world.Step);

        // The component still fails, but now Step has to return normally; an exception would end
        // the test here.
        world.SurvivesFaults = true;
        world.Step();
        Assert.Contains("sound frame", calls);

        (faulty.Fails, world.SurvivesFaults) = (false, false);
        // With an empty log the next step must list each of the four living once, in order of
        // birth, with nothing left over from the walk that was cut short.
        calls.Clear();
        world.Step();
        Assert.Equal(["early frame", "faulty frame", "sound frame", "late frame"], calls.Where(call => call.EndsWith(" frame")));
    }

    [Fact]
    public void A_mirrored_parent_mirrors_its_childs_place_and_angle()
    {
        var parent = Scene.Create("parent", thing => thing.LocalPosition = new(10, 0));
        var child = parent.AddChild("child", new(2, 1));
        child.LocalAngle = 30;
        Assert.Equal(new Vector2(12, 1), child.Position);

        // Mirroring turns the child's offset (2, 1) into (-2, 1), so it stands at 10 - 2 = 8, and
        // its angle of 30 reads as -30.
        parent.Scale = new(-1, 1);
        Assert.Equal((new Vector2(8, 1), -30), (child.Position, child.Angle));
    }

    /// <summary>
    /// The first bound is included even when the range runs downwards: -1 to -4 gives -1, -2 and
    /// -3. Equal bounds give that one number. With 200 draws, missing one of three values is
    /// practically impossible.
    /// </summary>
    [Theory]
    [InlineData(0, 3, new[] { 0, 1, 2 })]
    [InlineData(4, 4, new[] { 4 })]
    [InlineData(-1, -4, new[] { -3, -2, -1 })]
    public void Random_integers_leave_out_their_second_bound(int from, int to, int[] values) =>
        Assert.Equal(values, Enumerable.Range(0, 200).Select(_ => Rng.Range(from, to)).Distinct().Order());

    /// <summary>
    /// Records its callbacks under the name it has at that moment, so a later change of name does
    /// not alter lines already written.
    /// </summary>
    sealed class Witness(List<string> calls) : Component
    {
        public string Name = "";
        public bool Fails;

        protected override void OnCreate() => calls.Add($"{Name} create");

        protected override void OnStart() => calls.Add($"{Name} start");

        protected override void OnPhysicsStep() => calls.Add($"{Name} physics");

        /// <summary>
        /// The throw happens while the argument is being worked out, so a failing frame leaves no
        /// line in the log.
        /// </summary>
        protected override void OnFrame() => calls.Add(Fails ? throw new InvalidOperationException() : $"{Name} frame");

        protected override void OnLateFrame() => calls.Add($"{Name} late");

        protected override void OnDestroy(bool isSceneUnloading) =>
            calls.Add($"{Name} {(isSceneUnloading ? "unload" : "destroy")}");
    }
}
