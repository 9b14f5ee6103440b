/*
 * Draws room templates from pools and builds them one ahead: nextLevel is always chosen while the
 * current room is being set up. LevelsReset must run first, as it fills the working pools and sets
 * isZeroLevel. CreateFirstLevel then picks the opening template and calls CreateLevel, which
 * builds it and has GetNext choose the following one. Each later CreateLevel builds that choice
 * and draws again.
 */
namespace Zephyrun;

// Which room comes next, and building it.
public sealed partial class Portal
{
    const float LastRoomWait = 2;

    /// <summary>The six pools of fights, which are used up in order.</summary>
    public required IReadOnlyList<IReadOnlyList<Template>> normalLevelsLists;

    public required IReadOnlyList<Template> angelLevelsList, bossLevelsList, tutorialLevelList;
    public required Template zeroLevel;

    /// <summary>Whether a pool gives a random template instead of its first.</summary>
    public bool isNormalLevelsRandom, isAngelLevelsRandom, isBossLevelsRandom;

    /// <summary>Whether a pool keeps the template that it gives.</summary>
    public bool isNormalLevelOnlyOne, isAngelLevelOnlyOne, isBossLevelOnlyOne;

    /// <summary>The template of the next room; without one the portal cannot be entered.</summary>
    public Template? nextLevel;

    /// <summary>The room being played.</summary>
    public SceneObject? lastLevel;

    public Vector2 playerPos, portalPos;
    public int everyXLevels, boostedLevelNumber, lastBoostedLevel;

    List<List<Template>> _normalLevelsLists = [];
    List<Template> _angelLevelsList = [], _bossLevelsList = [], _tutorialLevelList = [];
    bool isZeroLevel;

    public bool isEmptyLevel => RoomPlan.IsQuiet(levelNumber);

    /// <summary>
    /// With everyXLevels at 3 and boostedLevelNumber at 6, this holds until lastBoostedLevel is 6
    /// as well. The check for a positive everyXLevels also keeps the remainder from dividing by
    /// zero.
    /// </summary>
    public bool BuffEnemiesBool() =>
        boostedLevelNumber > 0 && everyXLevels > 0 && boostedLevelNumber % everyXLevels == 0
        && boostedLevelNumber != lastBoostedLevel;

    public void LevelsReset()
    {
        // Draw removes templates from its pool, so each run works on copies, inner lists included,
        // and the configured pools stay whole.
        _normalLevelsLists = [.. normalLevelsLists.Select(pool => pool.ToList())];
        _angelLevelsList = [.. angelLevelsList];
        _bossLevelsList = [.. bossLevelsList];
        _tutorialLevelList = [.. tutorialLevelList];
        boostNumber = levelNumber = boostedLevelNumber = lastBoostedLevel = 0;
        (lastLevel, nextLevel) = (null, null);
        isEnemiesEliminated = false;
        isPortalActive = isZeroLevel = true;
        DestroyAllBullets();
    }

    public void CreateLevel(Vector2 startPos)
    {
        // The opening room keeps number 0 and has no portal behind it to close.
        if (!isZeroLevel)
        {
            levelNumber++;
            ClosePortal();
        }

        isZeroLevel = false;
        if (RoomPlan.IsBoost(levelNumber)) boostNumber++;
        // The number must be raised before this, because Build decides the fruits by it, and
        // GetNext must follow, because it looks one room further.
        if (nextLevel is not null) Build(nextLevel, startPos);
        GetNext();
    }

    public void GetNext()
    {
        if (levelNumber >= RoomPlan.LastRoom)
        {
            (nextLevel, numbersUI.Text) = (null, "");
            return;
        }

        // When a special pool has run dry, the room that was just built comes again.
        nextLevel = (isTutorial ? RoomKind.Tutorial : RoomPlan.KindOf(levelNumber + 1)) switch
        {
            RoomKind.Tutorial => Draw(_tutorialLevelList, isRandom: false, keeps: false) ?? nextLevel,
            RoomKind.Angel => Draw(_angelLevelsList, isAngelLevelsRandom, isAngelLevelOnlyOne) ?? nextLevel,
            RoomKind.Boss => Draw(_bossLevelsList, isBossLevelsRandom, isBossLevelOnlyOne) ?? nextLevel,
            _ => Draw(_normalLevelsLists.Find(pool => pool.Count > 0) ?? [], isNormalLevelsRandom, isNormalLevelOnlyOne),
        };
        // The portal shows the room it leads to: in room 4 it reads 5.
        numbersUI.Text = $"{levelNumber + 1}";
    }

    /// <summary>
    /// An empty pool gives null. Special rooms then fall back on the previous template, but normal
    /// rooms do not: once all their pools are empty, nextLevel becomes null.
    /// </summary>
    static Template? Draw(List<Template> pool, bool isRandom, bool keeps)
    {
        if (pool.Count == 0) return null;
        var index = isRandom ? Rng.Range(0, pool.Count) : 0;
        var drawn = pool[index];
        if (!keeps) pool.RemoveAt(index);
        return drawn;
    }

    /// <summary>
    /// CreateLevel builds whatever nextLevel holds, so the opening template has to be put there
    /// first.
    /// </summary>
    void CreateFirstLevel()
    {
        nextLevel = isTutorial ? Draw(_tutorialLevelList, isRandom: false, keeps: false) : zeroLevel;
        CreateLevel(Vector2.Zero);
    }

    void Build(Template template, Vector2 startPos)
    {
        lastLevel = template.Spawn(startPos);
        Scene.Rebuilt();
        var level = lastLevel.Get<Level>();
        // Only decided here; LevelDone reads both flags when the room is cleared.
        level.isBananaAppears = RoomPlan.HasHealingFruit(levelNumber);
        level.isPerkAppears = RoomPlan.HasPerkFruit(levelNumber) && !isTutorial;
        (playerPos, portalPos) = (level.spawnPoint.Position, level.portalPoint.Position);
        if (levelNumber == RoomPlan.LastRoom) lastLevel.InChildren<spawner>()?.noEnemiesTime = LastRoomWait;
    }
}
