namespace Zephyrun;

/// <summary>Stands and watches the hero. It is there to be shot.</summary>
public sealed class Inert : EnemyBehaviour
{
    public override EnemyKind Kind => EnemyKind.Inert;
    public override bool FacesHero => true;
}
