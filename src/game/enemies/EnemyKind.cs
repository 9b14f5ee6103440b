/*
 * Names the kinds of enemy, numbered from 0 in written order, so inserting or moving one renumbers
 * those after it.
 */
namespace Zephyrun;

/// <summary>The values of an enemy's <see cref="enemy.enemyClassId"/>.</summary>
public enum EnemyKind
{
    Melee, Flying, Wasp, Mushroom, Biter, MeleeWalker, Inert, Boss1, Cabbage, Hive,
    Snake, Boss2, Boss3, Sniperbot, Bomber, Lasereye, Slime, Boss4, Radioactive, Boss5,
    Boss6, Spiderbot, Macebot, Eleballbot, Boss7, Boss8, Boss9Spiderbot, Ghostoom, OldWalker,
}
