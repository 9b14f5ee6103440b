/*
 * Tracks streaks of hits. Each AddCombo raises the count and restarts the timer; OnFrame calls
 * ResetCombo once the timer runs out, which files the streak for the average. AddCombo also passes
 * the count to CheckComboBonus, which may launch a homing sphere from the gun's target at another
 * enemy.
 */
using System.Globalization;

namespace Zephyrun;

/// <summary>Counts the gun's hits in a row. With the perk, every fifth one sends out a toxic sphere.</summary>
public sealed class ComboCounter : Component
{
    const int HitsPerSphere = 5;
    const float SphereSpeed = 10, SphereDamage = 20, SphereLifetime = 10, SphereTurnRate = 999;

    public required Label ui;
    public required float resetComboTime;

    /// <summary>Clearing a room ends the combo.</summary>
    public bool isResetAtTheEnd;

    public test? player;
    public int combo, maxComboForRun;
    public double averageCombo;
    public bool isCombo;
    public readonly List<int> averageList = [];

    float timer;

    /// <summary>The point of the room under the counter, from which the sphere picks its prey and sets out towards it.</summary>
    public Vector2 Place => Canvas.ToWorld(Position);

    public void AddCombo()
    {
        combo++;
        maxComboForRun = Math.Max(maxComboForRun, combo);
        // The average covers finished combos only, as ResetCombo alone updates it.
        ui.Text = string.Create(CultureInfo.InvariantCulture, $"Combo: {combo} (max: {maxComboForRun}, avg: {averageCombo:0.0})");
        isCombo = true;
        timer = resetComboTime;
        CheckComboBonus(combo);
    }

    public void ResetCombo()
    {
        // Resetting while idle must not file a zero, and Average throws on an empty list. Combos
        // of 4 and 10 give 7.0.
        if (combo > 0) averageList.Add(combo);
        if (averageList.Count > 0) averageCombo = averageList.Average();
        combo = 0;
        ui.Text = "";
        isCombo = false;
    }

    public void CheckComboBonus(int currentCombo)
    {
        // Passes at 5, 10, 15 and so on.
        if (currentCombo % HitsPerSphere != 0 || player is not { Perks.isToxicSphere: true }) return;
        var target = player.Get<autofire>().enemy;
        if (!target.Exists()) return;
        var place = Place;
        // The gun's own target is left out, so with a single enemy there is no prey and no sphere.
        // Squared distances give the same nearest enemy without a root.
        var next = Scene.All<enemy>()
            .Where(other => other != target)
            .MinBy(other => Vector2.DistanceSquared(other.Position, place));
        if (next is not null) LaunchSphere(player, target, next, place);
    }

    protected override void OnFrame()
    {
        if (isCombo && Time.RanOut(ref timer)) ResetCombo();
    }

    void LaunchSphere(test hero, enemy from, enemy to, Vector2 place)
    {
        // The first heading is measured from the counter's place, although the sphere appears at
        // the enemy just hit. Homing takes over from there.
        var direction = (to.Position - place).Unit();
        var sphere = bullet.Create(hero.Get<autofire>().bulletR, from.targetPos, direction.Angle());
        sphere.SetBullet(direction, SphereSpeed, Color.White, SphereDamage, SphereLifetime, bullet.Hero, to.targetPos);
        sphere.SetBulletEffect(hero.toxicSphereFX, hero.toxicSphereDestroyFX);
        sphere.isExplodeOnDestroy = sphere.isHomingBullet = sphere.isNewFX = sphere.isPlayerBulletNoSprite = true;
        sphere.explodeRadius = hero.Perks.toxicSphereDamageRadius;
        // The sphere is born on this enemy, so it is the one to ignore.
        sphere.ignoredEnemy = from.Object;
        sphere.homingBulletTarget = to.Object;
        sphere.homingBulletSpeed = SphereSpeed;
        sphere.homingBulletRotateSpeed = SphereTurnRate;
    }
}
