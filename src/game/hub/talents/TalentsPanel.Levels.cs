namespace Zephyrun;

// The bar beneath the tracks, which reaches as far as the account level has opened them.
public sealed partial class TalentsPanel
{
    const float CurrentMarkScale = 1.2f, MarkEffectOffset = 75;

    public required Rect bgCurrentLevel;

    /// <summary>The bar's width at each account level, starting with level 1.</summary>
    public required IReadOnlyList<int> bgWidthByLevel;

    /// <summary>The twinkle on the mark of the present level.</summary>
    public required SceneObject bgFx;

    void ShowAccountLevel()
    {
        var level = Math.Clamp(Prefs.GetInt(SavedKeys.AccountLevel, absent: 1), 1, bgWidthByLevel.Count);
        bgCurrentLevel.Size = bgCurrentLevel.Size with { X = bgWidthByLevel[level - 1] };
        foreach (var mark in Scene.All<TalentLevelMark>())
        {
            if (mark.level > level) mark.GreyOut();
            if (mark.level != level) continue;

            mark.Object.Scale = new Vector2(CurrentMarkScale);
            bgFx.SetParent(mark.Object, keepWorldPlace: false);
            bgFx.LocalPosition = new Vector2(MarkEffectOffset, 0);
        }
    }
}
