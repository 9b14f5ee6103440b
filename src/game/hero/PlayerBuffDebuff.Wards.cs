/*
 * Each buff pairs a Ward, which keeps its time, cooldown and effect, with flags on the hero that
 * the start and end methods set and clear. ApplyBuff and the perks' procs share the same start
 * methods.
 */
namespace Zephyrun;

// The two buffs that keep the hero from harm. They share the hero's flag: whichever ends first clears it.
public sealed partial class PlayerBuffDebuff
{
    public required Ward invul, reflectingShell;

    public bool isInvul => invul.isActive;
    public bool isReflectingShell => reflectingShell.isActive;

    void StartInvul(float duration)
    {
        // When Start refuses, the flag and the effect stay as they are, so no second effect is
        // spawned.
        if (!invul.Start(duration)) return;
        Hero.isInvul = true;
        invul.buffObject.Show(Hero.invulFX?.SpawnOn(Hero.invulFXPosition));
    }

    void UpdateInvul()
    {
        if (Perks.isInvul && invul.IsProcDue()) StartInvul(Perks.invulDuration);
        if (invul.RanOut()) EndInvul();
        invul.CoolDown();
    }

    /// <summary>
    /// RemoveAllBuffs calls this too, so it must also work before the time is up.
    /// </summary>
    void EndInvul()
    {
        invul.End();
        // isReflect is left alone here, as it belongs to the shell.
        Hero.isInvul = false;
    }

    void StartReflectingShell(float duration)
    {
        if (!reflectingShell.Start(duration)) return;
        Hero.isInvul = Hero.isReflect = true;
        reflectingShell.buffObject.Show(Hero.reflectingShellFX?.SpawnOn(Hero.reflectingShellFXPosition));
    }

    void UpdateReflectingShell()
    {
        if (reflectingShell.RanOut()) EndReflectingShell();
        if (Perks.isReflectingShell && reflectingShell.IsProcDue()) StartReflectingShell(Perks.reflectingShellDuration);
        reflectingShell.CoolDown();
    }

    void EndReflectingShell()
    {
        reflectingShell.End();
        Hero.isInvul = Hero.isReflect = false;
    }
}
