namespace Zephyrun;

/// <summary>Marks where the talents of an account level begin.</summary>
public sealed class TalentLevelMark : Component
{
    static readonly Color Grey = new(0.62f, 0.62f, 0.68f);

    public required int level;
    public required Image levelMarkImage;

    public void GreyOut()
    {
        levelMarkImage.IsGrey = true;
        Object.InChildren<Label>()?.Color = Grey;
    }
}
