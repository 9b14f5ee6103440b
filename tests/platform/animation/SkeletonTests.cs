/*
 * Plays two small motions on a rig read from an SVG picture and checks the events, bone positions,
 * skins and state machine that come of it. The constructor puts the skeleton into the world and
 * collects event names and completions in one list, so that their relative order can be asserted.
 * Step then drives the world frame by frame.
 */
namespace Zephyrun.Tests;

public sealed class SkeletonTests
{
    /// <summary>
    /// The positions expected below take 40 picture units as one world unit, with y turned upward:
    /// the arm's joint lies at (0, 1) and the hand's at (2, 1).
    /// </summary>
    const string Picture = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -100 200 100">
          <g id="arm" data-joint="0 -40">
            <path d="M0-40h80"/>
            <g id="hand" data-joint="80 -40"><g id="ring" data-joint="80 -40" data-skin="rich"><circle r="4"/></g></g>
          </g>
        </svg>
        """;

    static readonly Rig Rig = Rig.Read(new SvgFile("arm", Picture)).With(
        new Motion("idle", 0.1f).Event("tick", 0, 0.1f),
        new Motion("raise", 0.5f).Turn("arm", (0.5f, 90)).Event("hit", 0.25f));

    readonly World world = new();
    readonly List<string> heard = [];
    readonly Skeleton skeleton;

    public SkeletonTests()
    {
        skeleton = Scene.Create("puppet").Add(new Skeleton(Rig));
        skeleton.Event += (_, name) => heard.Add(name);
        skeleton.Completed += playback => heard.Add($"{playback.Name} done");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.37f)]
    [InlineData(25)]
    public void Every_event_fires_exactly_once_a_lap_at_any_speed(float speed)
    {
        skeleton.Speed = speed;
        skeleton.Play("idle", loops: true);
        Step(100);

        // A lap yields three entries: tick at 0, tick at 0.1, then done. At speed 25 a frame of
        // 1/60 s covers about 0.42 s, so more than four laps must report in order within it. The
        // range leaves room for a lap under way and for rounding.
        var laps = (int)(skeleton.Track!.Time / 0.1f);
        Assert.InRange(heard.Count, laps * 3 - 1, laps * 3 + 2);
        Assert.Equal(heard.Select((_, index) => index % 3 == 2 ? "idle done" : "tick"), heard);
    }

    [Fact]
    public void A_finished_motion_is_seen_done_for_one_frame_before_the_queue_goes_on()
    {
        skeleton.Play("raise").Then("idle", loops: true);
        while (!skeleton.IsDone) Step(1);
        Assert.Equal("raise", skeleton.Current);
        Assert.Equal(["hit", "raise done"], heard);

        Step(1);
        Assert.Equal("idle", skeleton.Current);
    }

    [Fact]
    public void Bones_follow_the_motion_the_code_and_the_objects_mirror()
    {
        skeleton.Play("raise");
        Step(60);
        Assert.InRange(Vector2.Distance(new(0, 3), skeleton.Bone("hand").Position), 0, 1e-4f);

        // This turn adds to the 90 degrees the motion holds. The sum is 0, so the hand is back at
        // (2, 1), and the mirrored object puts it at (-2, 1).
        skeleton.Bone("arm").Rotation = -90;
        skeleton.Object.Scale = new(-1, 1);
        Assert.InRange(Vector2.Distance(new(-2, 1), skeleton.Bone("hand").Position), 0, 1e-4f);
        Assert.Equal(["hit", "raise done"], heard);
    }

    [Fact]
    public void A_skinned_bone_shows_only_while_its_skin_is_worn()
    {
        Assert.Equal(0, skeleton.Bone("ring").Opacity);
        skeleton.SetSkins("other", "rich");
        Assert.Equal(1, skeleton.Bone("ring").Opacity);
    }

    [Fact]
    public void A_state_machine_takes_a_trigger_and_runs_unscaled_while_the_game_is_stopped()
    {
        var graph = new StateGraph().Looping("idle").Once("raise")
            .Go(["idle"], "raise", m => m.Triggered("up")).After("raise", "idle");
        var machine = skeleton.Object.Add(new StateMachine(skeleton, graph));
        (Time.Scale, skeleton.Unscaled) = (0, true);

        machine.Trigger("up");
        // One frame goes to taking the trigger and 15 to the motion: 15/60 s out of 0.5 s is 0.5.
        Step(16);
        Assert.Equal(("raise", 0.5f), (machine.State, MathF.Round(machine.NormalizedTime, 2)));
        Step(20);
        Assert.Equal("idle", machine.State);
    }

    void Step(int frames)
    {
        for (var frame = 0; frame < frames; frame++) world.Step();
    }
}
