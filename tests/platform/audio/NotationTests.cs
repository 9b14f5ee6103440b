/*
 * Checks the text notation for sounds, from single patches to whole scores. Patches are rendered
 * and measured by pitch, length and peak, and faulty ones must throw while being parsed. Scores
 * are compared note by note after parsing, or rendered to a clip whose samples are searched for
 * jumps.
 */
namespace Zephyrun.Tests;

public class NotationTests
{
    [Theory]
    [InlineData("sine A4 1 hold 1", 440)]
    [InlineData("saw F#3 1 hold 1 low 300", 185)]
    [InlineData("tri Bb5 1 hold 1", 932)]
    [InlineData("square 200>800 1 hold 1 low 900", 433)]
    public void A_patch_sounds_at_its_pitch(string patch, int cycles)
    {
        var samples = Patch.Parse(patch).Render(Note.None);

        // Each rising zero crossing is one cycle, and a sound of one second makes the count equal
        // the pitch in hertz. The glide from 200 to 800 moves by equal ratios, so its mean is 600
        // / ln 4, about 433.
        Assert.InRange(samples.Zip(samples[1..]).Count(pair => pair.First < 0 && pair.Second >= 0), cycles - 2, cycles + 2);
    }

    [Fact]
    public void A_clip_knows_its_length_unrendered_and_comes_out_at_one_level_whatever_its_gain()
    {
        var soft = Clip.Synth("soft", "saw C4,E4,G4 .3 step .1 at .2 gain .01");
        var wild = Clip.Synth("wild", "saw C4,E4,G4 .3 step .1 at .2 gain 90");

        // The third note starts at .2 + 2 * .1 = .4 and lasts .3, which gives .7. Length and
        // IsRendered must be read before Samples, which renders the clip.
        Assert.Equal(0.7f, soft.Length, 3);
        Assert.False(soft.IsRendered);
        Assert.Equal(soft.Samples.Max(), wild.Samples.Max(), 3);
    }

    [Theory]
    [InlineData("organ A4 1", "organ")]
    [InlineData("sine H4 1", "H4")]
    [InlineData("sine A4 1 wobble 2", "wobble")]
    [InlineData("sine A4 1 echo .1", "ends too early")]
    public void A_slip_in_a_patch_is_named_at_once(string patch, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<FormatException>(() => Clip.Synth("slip", patch)).Message);

    [Fact]
    public void A_score_ties_notes_follows_its_chords_repeats_short_staves_and_varies_sections()
    {
        var score = Score.Parse("""
            tempo 60
            voice bass: sine x1 1
            chord low: A2 A3
            chord high: A4 A5
            section A
            chords | low | high low |
            bass   | 1 - . 2' |
            section B like A
            bass   | A1 |
            bass   | - . |
            play A B
            """);

        Assert.Equal(16, score.Length);
        // At tempo 60 a beat is a second. A dash lengthens the note before it, a dot is a rest, a
        // number picks a note of the current chord and the mark after it lifts that by an octave.
        // The one-bar bass repeats in bar two, where 1 is A4 and, after the chord changes, 2' is
        // A3 raised to 440. In B the two bass lines join, so A1 holds for 4 + 2 beats.
        Assert.Equal(
            [(0, 110, 2), (3, 440, 1), (4, 440, 2), (7, 440, 1), (8, 55, 6)],
            score.Instruments[0].Notes.Select(played => ((int)played.Start, (int)played.Note.Hertz, (int)played.Note.Seconds)));
    }

    [Fact]
    public void A_held_note_sounds_smoothly_through_its_echo_and_the_hall()
    {
        var score = Score.Parse("""
            tempo 60
            voice pad room 1 echo .5: sine x1 4 attack .3 sustain 1 release .3
            chord low: A3
            section A
            chords | low |
            pad    | 1 - - - |
            play A
            """);
        var samples = score.ToClip("held").Samples;

        // A 220 Hz sine turns so little from one sample to the next that a seam in the mixing would stand out.
        var sharpest = Enumerable.Range(2, samples.Length / 2 - 4)
            .Max(i => MathF.Abs(samples[2 * i + 2] - 2 * samples[2 * i] + samples[2 * i - 2]));
        // The measure is a second difference over the left samples: an even slope gives 0, while a
        // sudden step of 0.01 gives about 0.01, ten times the limit.
        Assert.InRange(sharpest, 0, 0.001f);
    }
}
