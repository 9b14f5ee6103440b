/*
 * Keeps the gold mark, which is a timed debuff, and two range markers, which have no timer and are
 * judged afresh in each frame. The mark acts through the enemy's coin bonus; the markers are
 * exposed as isSpeedingBullets and isPointBlank.
 */
namespace Zephyrun;

// The gold mark, and the markers that show the gun's target to be far or near enough for a perk.
public sealed partial class EnemyBuffDebuff
{
    public bool isMarkGold;
    public float markGoldTimer;

    readonly EffectSlot markGoldFX = new();
    readonly RangeMarker farMarker = new(), nearMarker = new();

    public bool isSpeedingBullets => farMarker.IsOn;
    public bool isPointBlank => nearMarker.IsOn;

    void MarkGold()
    {
        isMarkGold = true;
        markGoldTimer = Perks.markGoldDuration;
        // Set, not added, so marking again does not stack. The fraction is cut: a multiplier of
        // 2.7 gives 2.
        Self.coinsFallNumberBonus = (int)Perks.markGoldMultiplier;
        markGoldFX.Show(Hero.markGoldFX?.SpawnOn(Self.target));
    }

    void RemoveMarkGold()
    {
        if (!isMarkGold) return;
        isMarkGold = false;
        Self.coinsFallNumberBonus = 0;
        markGoldFX.Hide();
    }

    /// <summary>
    /// Both limits are exclusive: with a far range of 8, an enemy at exactly 8 is not far. Losing
    /// the gun's aim or the perk switches a marker off too.
    /// </summary>
    void UpdateRangeMarkers()
    {
        var distance = Vector2.Distance(Hero.Position, Position);
        var isFar = Perks.isSpeedingBullets && IsAimedAt && distance > Perks.speedingBulletsMaxRange;
        var isNear = Perks.isPointBlank && IsAimedAt && distance < Perks.pointBlankMaxRange;
        farMarker.Switch(isFar, Self, Hero.speedingBulletsFX, Hero.speedingBulletsHpBarFX);
        nearMarker.Switch(isNear, Self, Hero.pointBlankFX, Hero.pointBlankHpBarFX);
    }

    sealed class RangeMarker
    {
        readonly EffectSlot onBody = new(), onBar = new();

        public bool IsOn { get; private set; }

        public void Switch(bool isOn, enemy owner, Template? bodyLook, Template? barLook)
        {
            // Called every frame, so only a change may pass; otherwise the effects would be
            // spawned anew each time.
            if (isOn == IsOn) return;
            IsOn = isOn;
            onBody.Show(isOn ? bodyLook?.SpawnOn(owner.target) : null);
            onBar.Show(isOn && owner.hpBar.statusEffectHolder is { } holder ? barLook?.SpawnOn(holder) : null);
        }
    }
}
