namespace Zephyrun;

/// <summary>
/// What all enemies and bosses share: arriving, health, taking hits, the frame of an attack and dying. What makes a
/// kind itself is the <see cref="EnemyBehaviour"/> beside it.
/// </summary>
public sealed partial class enemy : Component
{
    /// <summary>The values of <see cref="state"/>.</summary>
    public const int Standing = 0, Acting = 3, Dying = 4;

    public bool isBoss, isFlying, isGround, isMelee, isRanged;

    /// <summary>Made by another enemy rather than by a spawner.</summary>
    public bool isSpawnedEnemy;

    public float maxHp, hp, damage, speed;
    public bool isDead;
    public int state;

    /// <summary>The world's attack scale, by which a kind multiplies its own damages.</summary>
    public float scaleMultiplier = 1;

    /// <summary>The factor on most speeds: a half when chilled, 0 when frozen.</summary>
    public float slowEffect = 1;

    public int moveState;
    public float moveTimer, fly2StartMoveTime;
    public Vector2 moveDir;

    /// <summary>Where it is shot at, and the anchor that is kept there.</summary>
    public Vector2 targetPos;
    public SceneObject target = null!;

    /// <summary>The hero's line of sight reached it at the last look.</summary>
    public bool isCanBeHitted;

    public float cameraHelperRadius, cameraHelperDelayedDestroy;
    public float savedGravity;

    public Skeleton sa = null!;
    public Body rb = null!;
    public test player = null!;
    public CameraHelper cameraHelper = null!;

    Bone targetBone = null!;

    /// <summary>The live enemies.</summary>
    public static ref int enemiesCount => ref World.Current.Service<Census>().Live;

    /// <summary>The live enemies that other enemies made.</summary>
    public static ref int spawnedEnemiesCount => ref World.Current.Service<Census>().Spawned;

    public EnemyKind enemyClassId => Behaviour.Kind;

    public EnemyBehaviour Behaviour => field ??= Get<EnemyBehaviour>();

    public EnemyBuffDebuff Status => field ??= Get<EnemyBuffDebuff>();

    public bool IsTargetable => this.Exists() && Object.Tag == Tags.Enemy;

    /// <summary>One step of a plain life by <see cref="state"/>, for driving an enemy from outside.</summary>
    public void State()
    {
        if (state == Acting) Behaviour.Move();
        if (state is not (Standing or Dying)) return;
        rb.Velocity = Vector2.Zero;
        sa.Ensure(state == Dying ? "death" : "idle", loops: state == Standing);
    }

    /// <summary>Has the camera take in the enemy itself, without a helper.</summary>
    public IEnumerable<Wait> AddCameraTarget(float time) => Framing.RampIn(Object, cameraHelperRadius, time);

    /// <summary>Lets the camera go of the enemy, and then destroys it.</summary>
    public IEnumerable<Wait> RemoveCameraTarget(float time) => Framing.RampOut(Object, time);

    protected override void OnCreate() => (sa, rb, targetPos) = (Object.InChildren<Skeleton>()!, Get<Body>(), Position);

    protected override void OnStart()
    {
        player = test.Hero;
        SetWeaponMultiplier();
        SetDropChances();
        enemiesCount++;
        if (isSpawnedEnemy) spawnedEnemiesCount++;
        cameraHelper = CameraUtils.Frame(Object, cameraHelperRadius);

        hp = maxHp;
        isEnemiesExplode = player.Perks.isExplodeEnemiesOnDeath;
        ResetAttackTimer();
        moveTimer = fly2StartMoveTime;
        savedGravity = rb.GravityScale;
        CreateBars();

        sa.Event += (_, name) => Behaviour.HandleEvent(name);
        sa.Completed += playback => Behaviour.CompleteEvent(playback.Name);
        (targetBone, aimBone) = (sa.Bone("target"), sa.Bone("aim"));
        SaveFacing();
        FollowTargetBone();
        Behaviour.SetUp();
        Arrive();
    }

    protected override void OnFrame()
    {
        Time.RanOut(ref meleeDamageTimer);
        FollowTargetBone();
        Time.RanOut(ref attackTimer);
        UpdateHpBar();
        HitBlink();

        if (!isSpawnFinished)
        {
            SpawnTimer();
            return;
        }

        // The dead make no last move: whatever it made would outlive the clean-up that their death has just done.
        if (isDead) return;
        Behaviour.Move();
        if (Behaviour.FacesHero) FlipToPlayer();
    }

    protected override void OnPhysicsStep() => ApplyMovement();

    protected override void OnLateFrame() => FloatingBar();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isDead && other.AsHero() is not null && meleeDamageTimer <= 0 && !isUnappeared) Behaviour.TouchHero();
    }

    protected override void OnDestroy(bool isSceneUnloading)
    {
        if (!isSceneUnloading) Scene.Find<spawner>()?.Spawn();
    }

    void ApplyMovement()
    {
        if (Behaviour.Velocity is { } velocity) rb.Velocity = velocity;
    }

    void FollowTargetBone() => target.Position = targetPos = targetBone.Position;

    sealed class Census
    {
        public int Live, Spawned;
    }
}
