namespace Zephyrun;

// The hidden wait before an enemy shows itself, and which way it faces.
public sealed partial class enemy
{
    public float preSpawnTime;
    public bool isSpawnFinished, isUnappeared, flipAtStart;

    /// <summary>The effect as it is made, and the one that marks the spot while it waits.</summary>
    public Template? appearFX, spawnFX;
    public SceneObject appearFXPosition = null!, spawnFXPosition = null!;

    float preSpawnTimer;
    SceneObject? spawnMarker;

    /// <summary>The template's scale, which faces right; null before the enemy has started.</summary>
    Vector2? savedScale;

    public bool FacesLeft => Object.Scale.X < 0;

    /// <summary>1 when it faces right and -1 when it faces left.</summary>
    public int Facing => FacesLeft ? -1 : 1;

    public void Flip()
    {
        if (savedScale is null) flipAtStart = !flipAtStart;
        else Face(-Facing);
    }

    public void FlipToPlayer() => Face(player.Position.X < Position.X ? -1 : 1);

    public void Face(int side) => Object.Scale = savedScale!.Value * new Vector2(side, 1);

    void SaveFacing()
    {
        savedScale = Object.Scale;
        if (flipAtStart) Flip();
    }

    void Arrive()
    {
        if (isSpawnFinished) return;
        preSpawnTimer = preSpawnTime;
        if (preSpawnTime <= 0) return;
        spawnMarker = spawnFX?.SpawnAt(spawnFXPosition);
        Reveal(false);
    }

    void SpawnTimer()
    {
        if (!Time.RanOut(ref preSpawnTimer)) return;
        isSpawnFinished = true;
        spawnMarker?.Destroy();
        appearFX?.SpawnOn(appearFXPosition).Destroy(1);
        Reveal(true);
    }

    void Reveal(bool isShown)
    {
        isUnappeared = !isShown;
        sa.Visible = rb.Simulated = hpBar.Object.Active = isShown;
        sa.IsForeseen = !isShown;
        Object.Tag = isShown ? Tags.Enemy : Tags.Untagged;
    }
}
