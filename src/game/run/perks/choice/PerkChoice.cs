namespace Zephyrun;

/// <summary>The panel that stops the game until the player has taken one of the perks it offers.</summary>
public sealed partial class PerkChoice : Component
{
    const float PopupSeconds = 3;

    static readonly Key[] SlotKeys = [Key.Digit1, Key.Digit2, Key.Digit3];

    public required Label captionText;
    public required PerkSlot[] slots;

    /// <summary>The badges of the schools, by school id.</summary>
    public required Sprite[] schools;
    public required Template newSkillPopup;

    /// <summary>The five colours of quality, of which the rarities use the middle three.</summary>
    public required Color[] borderColors;

    /// <summary>The angel's panel offers healing or one perk, and no reroll.</summary>
    public bool isAngel;

    Perks perks = null!;
    test hero = null!;

    /// <summary>The slot that the arrow keys have come to, counted from 1; 0 until one of them is pressed.</summary>
    public int Focus { get; private set; }

    int SlotCount => isAngel ? AngelSlots : slots.Length;

    public Color PickBorderColor(int colorId) =>
        colorId >= 0 && colorId < borderColors.Length ? borderColors[colorId] : Color.White;

    /// <summary>Learns what a card offers and closes the panel. Cards count from 1.</summary>
    public void PerkSelected(int slotNumber)
    {
        // A key and a click can come in the same frame.
        if (Object.IsDoomed || slots[slotNumber - 1].perk is not { } perk) return;
        perks.Take(perk);

        var popup = CanvasUI.Open(newSkillPopup);
        popup.Get<NewSkillPopup>().Show(perk, schools.ElementAtOrDefault(perk.schoolId));
        popup.Destroy(PopupSeconds);

        Analytics.LogEvent("PerkChoice", ("Perk name", perk.perkName));
        Close();
    }

    protected override void OnStart()
    {
        hero = test.Hero;
        perks = hero.Perks;
        captionText.Text = "Select a new Skill!";
        Time.Scale = 0;
        hero.isJumpingBlocked = true;
        CheckGems();
        if (isAngel) OfferAsAngel();
        else Offer();
    }

    protected override void OnFrame()
    {
        if (Object.IsDoomed) return;

        // A portal's animation may end under the panel, and would start the game again.
        Time.Scale = 0;
        if (Input.WasPressed(Key.Left)) Focus = Math.Max(Focus - 1, 1);
        if (Input.WasPressed(Key.Right)) Focus = Focus == 0 ? SlotCount : Math.Min(Focus + 1, SlotCount);
        for (var number = 1; number <= SlotCount; number++)
        {
            if (Input.WasPressed(SlotKeys[number - 1]) || number == Focus && Input.WasPressed(Key.Enter)) PerkSelected(number);
        }
    }

    void Close()
    {
        Time.Scale = 1;
        if (isAngel) Scene.Find<Angel>()?.PlayOutro();
        hero.isJumpingBlocked = false;
        Object.Destroy();
    }
}
