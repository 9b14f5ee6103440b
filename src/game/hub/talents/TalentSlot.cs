using System.Globalization;

namespace Zephyrun;

/// <summary>One talent on its track: grey until it is learned, when a bar fills the way from the one before it.</summary>
public sealed class TalentSlot : Component
{
    /// <summary>Its place in its track, from 1.</summary>
    public required int sequenceNumber;

    /// <summary>Gold, or talent points for a big talent.</summary>
    public required int cost;

    public required bool isBigTalent;
    public required Image talentImage, socketImage;
    public required Slider fillBar;

    public int value;
    public string caption = "", description = "";
    public bool isLearned;

    TalentsPanel Panel => Object.InParents<TalentsPanel>()!;

    protected override void OnStart()
    {
        var text = isBigTalent ? Panel.bigTalentStringList.ElementAtOrDefault(sequenceNumber) : OrdinaryText();
        if (text?.Split(';', 2) is [var name, var effect])
        {
            (caption, description) = (name, string.Format(CultureInfo.InvariantCulture, effect, value));
        }

        ShowLearned(TalentTrack.Of(isBigTalent).Learned >= sequenceNumber);
    }

    public void ShowTalentInfo() => Panel.ShowTalentInfo(this);

    public void LearnTalent()
    {
        isLearned = true;
        Panel.learnFX.SpawnOn(Object);
        MainHub.Sound.PlaySFX(MainHub.Sound.upgradeTalent);
        Run(LightUp(Panel.learnFXDuration, Panel.talentBarFillDuration));
    }

    /// <summary>Changes how the slot looks, and nothing that is saved.</summary>
    public void LearnUnlearnTalent() => ShowLearned(!isLearned);

    /// <inheritdoc cref="LearnUnlearnTalent"/>
    public void UnlearnTalent() => ShowLearned(false);

    string? OrdinaryText()
    {
        var stats = TimelessTransponder.Current.Talents;
        value = stats.talentsSlottedValueList.ElementAtOrDefault(sequenceNumber - 1);
        return Panel.talentStringList.ElementAtOrDefault((int)stats.talentsSlottedIdList.ElementAtOrDefault(sequenceNumber - 1));
    }

    void ShowLearned(bool learned)
    {
        isLearned = learned;
        talentImage.IsGrey = socketImage.IsGrey = !learned;
        fillBar.Value = learned ? 1 : 0;
    }

    IEnumerable<Wait> LightUp(float delay, float fillSeconds)
    {
        yield return Wait.Seconds(delay);
        ShowLearned(true);
        for (var time = 0f; time < fillSeconds; time += Time.Delta)
        {
            fillBar.Value = time / fillSeconds;
            yield return Wait.Frame;
        }

        fillBar.Value = 1;
    }
}
