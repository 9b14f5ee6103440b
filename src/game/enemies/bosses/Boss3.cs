/*
 * Runs a boss with two successive health pools through one state number, Self.moveState. Move
 * plays the animation of the current state, the "attack" event of that animation reaches
 * HandleEvent, and Self.Attack leads on to Strike, which picks the attack by the same state. Cast
 * brings the boss back to Idle, where a timer runs before the next draw.
 */
namespace Zephyrun;

/// <summary>Sleeps until its first form is shot down, then gets up and sends flies, rain and fists.</summary>
public sealed partial class Boss3 : Boss
{
    public const int IntroForm = 0, GettingUp = 1, Idle = 2, Flies = 3, Rain = 4, Fists = 5;

    const float FirstIdleTime = 1;

    public required PhaseBag phases;
    public required float boss3IntroHP, boss3NormHP, boss3TimeDelayBetweenPhases;

    public override EnemyKind Kind => EnemyKind.Boss3;

    public override bool FacesHero => true;

    /// <summary>
    /// Emptying the first pool must wake the boss and not kill it, so death is barred below Idle.
    /// </summary>
    public override bool CanDie => Self.moveState >= Idle;

    public override void SetUp() => TakeForm(boss3IntroHP);

    public override void Move()
    {
        if (Self.moveState == Idle)
        {
            PlayOnce("idle");
            // Draws count from 1, so a draw of 1 gives state 3, Flies. The switch below then
            // starts the cast in the same frame.
            if (CountDown(ref Self.moveTimer)) Self.moveState = Idle + phases.Draw();
        }

        switch (Self.moveState)
        {
            case IntroForm:
                PlayLooping("idle_start");
                if (Self.hp <= 0) GetUp();
                break;
            case GettingUp when TrackIsDone:
                SetTargetable(true);
                Enter(Idle, FirstIdleTime);
                break;
            case Flies:
                Cast("cast_fly");
                break;
            case Rain:
                Cast("cast_rain");
                break;
            case Fists:
                Cast("cast_fist");
                break;
        }
    }

    public override void HandleEvent(string name)
    {
        if (name == "attack" && Self.moveState is Flies or Rain or Fists) Self.Attack();
    }

    public override void Strike(Vector2 dir)
    {
        if (Self.moveState == Flies) ReleaseFlies();
        else if (Self.moveState == Rain) Run(Boss3Rain());
        else if (Self.moveState == Fists) Run(FistParty());
    }

    public override void OnDeath() => boss2Boulder.DestroyAll();

    void Cast(string animation) => Perform(animation, Idle, boss3TimeDelayBetweenPhases);

    void GetUp()
    {
        Self.moveState = GettingUp;
        Self.sa.Play("getup").Then("idle", loops: true);
        // The pool is refilled while CanDie is still false. Reaching Idle with the spent pool
        // would let the boss die at once.
        TakeForm(boss3NormHP);
        SetTargetable(false);
    }

    void TakeForm(float hp)
    {
        // Without a spawner in the scene the given value is used unscaled.
        Self.hp = Self.maxHp = Scene.Find<spawner>()?.GetScaledHp(hp) ?? hp;
        Self.SetHealthBar();
    }
}
