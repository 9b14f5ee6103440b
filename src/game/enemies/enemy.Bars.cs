/*
 * Creates an enemy's health bars, keeps them up to date and starts its death once health is gone.
 * CreateBars has to run first, as the other methods use hpBar without a null check.
 */
namespace Zephyrun;

// The health bars and the flash of a hit.
public sealed partial class enemy
{
    public Template bar = null!;
    public Template? bossBar;
    public float hpBarHeight, blinkPower;
    public bool isHpbarAnchoredToBoneTarget;

    public healthBar hpBar = null!;
    public healthBar? bossHpBar;

    float blinkTimer;

    /// <summary>Just above the health bar, where the stacks of debuffs are shown.</summary>
    public Vector2 Overhead => BarPosition + Vector2.UnitY;

    Vector2 BarPosition => (isHpbarAnchoredToBoneTarget ? targetPos : Position) + new Vector2(0, hpBarHeight);

    public void SetHealthBar()
    {
        hpBar.SetMaxValue(maxHp);
        bossHpBar?.SetMaxValue(maxHp);
    }

    void CreateBars()
    {
        hpBar = healthBar.Create(bar);
        if (isBoss && bossBar is not null) bossHpBar = healthBar.Create(bossBar);
        SetHealthBar();
    }

    void FloatingBar()
    {
        if (hp > 0) hpBar.FloatAt(BarPosition);
    }

    void UpdateHpBar()
    {
        if (isUnappeared || isDead) return;
        // While hp is at 0 and CanDie is false, neither branch runs, and the next call tests
        // again.
        if (hp > 0)
        {
            hpBar.Show(hp);
            bossHpBar?.Show(hp);
        }
        else if (Behaviour.CanDie)
        {
            state = Dying;
            Death();
        }
    }

    /// <summary>
    /// The flash holds blinkPower until the timer runs out, then drops to 0.
    /// </summary>
    void HitBlink() => sa.Flash = Time.RanOut(ref blinkTimer) ? 0 : blinkPower;
}
