namespace Zephyrun;

/// <summary>The stage's sound, carried by the hero: it cross-fades the music and plays effects.</summary>
public sealed class SoundWorkshop : Component
{
    public required Clip peaceful_bgm, battle1_bgm;
    public required float timeToFadeBGM, maxValume;
    public required Clip[] shoots, footSteps;
    public required Clip jump, landing, dash, hurt, death, portalIn, portalOut;

    public AudioSource? as1, as2;

    /// <summary>Whether the next cross-fade fills <see cref="as1"/>.</summary>
    public bool isPlayingPeacefulBGM;

    /// <summary>
    /// Where the last track to be faded out was stopped. The two tracks alternate, so each resumes where it was.
    /// </summary>
    public float savedTime;

    Sequence? crossFade;

    /// <summary>
    /// Cross-fades to a track. The fade always takes <see cref="timeToFadeBGM"/>, whatever the caller asks for.
    /// </summary>
    public void SwapBGM(Clip clip, float seconds = 0)
    {
        if (as1 is null || as2 is null) return;

        crossFade?.Stop();
        crossFade = Run(isPlayingPeacefulBGM ? CrossFade(clip, as1, as2) : CrossFade(clip, as2, as1));
        isPlayingPeacefulBGM = !isPlayingPeacefulBGM;
    }

    public void PlaySFX(Clip? clip) => Get<AudioSource>().PlayOnce(clip);

    public void PlayRandomShoot() => PlaySFX(Rng.Pick(shoots));

    public void PlayRandomFootstep() => PlaySFX(Rng.Pick(footSteps));

    protected override void OnStart()
    {
        as1 = Object.Add<AudioSource>();
        as2 = Object.Add<AudioSource>();
        isPlayingPeacefulBGM = true;
        SwapBGM(peaceful_bgm);
    }

    IEnumerable<Wait> CrossFade(Clip clip, AudioSource incoming, AudioSource outgoing)
    {
        incoming.Clip = clip;
        incoming.Loops = true;
        incoming.Play();
        incoming.PlayTime = savedTime;
        for (var timer = 0f; timer < timeToFadeBGM; timer += Time.Step)
        {
            incoming.Volume = maxValume * timer / timeToFadeBGM;
            outgoing.Volume = maxValume - incoming.Volume;
            yield return Wait.Frame;
        }

        savedTime = outgoing.PlayTime;
        outgoing.Stop();
    }
}
