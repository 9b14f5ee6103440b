/*
 * Checks music cross-fades and sound effects on a hero's SoundWorkshop. The world field is
 * initialized before the constructor body, which needs it to create the hero. Tests advance time
 * with Run and read what is heard from Sound.List or the two music sources.
 */
namespace Zephyrun.Tests;

public class SoundWorkshopTests
{
    readonly World world = new();
    readonly SoundWorkshop workshop;

    public SoundWorkshopTests() => workshop = Scene.Create("Player", hero => HeroSounds.AddTo(hero)).Get<SoundWorkshop>();

    [Fact]
    public void Tracks_cross_fade_while_the_game_is_stopped_and_resume_where_they_were_left()
    {
        Run(10);
        Assert.Equal([Music.Peaceful], Playing());

        Time.Scale = 0;
        workshop.SwapBGM(Music.Battle, 99);
        Run(workshop.timeToFadeBGM / 2);
        Assert.Equal(Music.Volume / 2, workshop.as1!.Volume, tolerance: 0.02f);
        Assert.Equal(Music.Volume / 2, workshop.as2!.Volume, tolerance: 0.02f);

        Run(20);
        Assert.Equal([Music.Battle], Playing());

        workshop.SwapBGM(Music.Peaceful);
        // The peaceful track played for 10 seconds and went on through its own fade-out. It
        // resumes from that point, without the rest of the 20 seconds.
        Assert.Equal(10 + workshop.timeToFadeBGM, workshop.as1.PlayTime, tolerance: 0.1f);
    }

    [Fact]
    public void Of_two_swaps_in_one_frame_only_the_second_is_heard()
    {
        Run(5);
        workshop.SwapBGM(Music.Battle);
        workshop.SwapBGM(Music.Peaceful);
        Run(5);

        Assert.Equal([Music.Peaceful], Playing());
        Assert.Equal(Music.Volume, workshop.as1!.Volume, tolerance: 0.02f);
    }

    [Fact]
    public void Effects_play_at_full_volume_in_the_middle_of_a_fade_and_are_listed_for_one_frame()
    {
        // After 0.1 seconds the opening music is still fading in, yet the effect's cue has volume
        // 1.
        Run(0.1f);
        workshop.PlaySFX(workshop.jump);
        Assert.Equal([new SoundCue(HeroSounds.Jump, 1)], Sound.List.ThisFrame);

        world.Step();
        Assert.Empty(Sound.List.ThisFrame);
    }

    static IEnumerable<Clip?> Playing() => Sound.List.Sources.Select(source => source.Clip);

    /// <summary>
    /// Steps whole frames, rounding a partial frame up.
    /// </summary>
    void Run(float seconds)
    {
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++) world.Step();
    }
}
