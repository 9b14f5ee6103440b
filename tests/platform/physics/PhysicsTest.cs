/*
 * Supplies physics tests with a world, ready-made objects and a log of contacts. A test places
 * blocks, zones, walkers and shots, calls Step, and then reads what each Diary wrote through
 * Entries. The world is a field initialiser, so it exists before a test body creates objects in
 * the scene.
 */
namespace Zephyrun.Tests;

/// <summary>A fresh world for each test, and the few things that physics tests are built from.</summary>
public abstract class PhysicsTest
{
    /// <summary>
    /// These are layer numbers; a query wants a mask, written 1 &lt;&lt; Platforms. Shots are given
    /// no layer and count as layer 0.
    /// </summary>
    protected const int Walkers = 1, Platforms = 2;

    readonly World world = new();

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) world.Step();
    }

    /// <summary>
    /// Takes the lower left corner and turns it into the centre the object needs: Block(-5, -1, 10,
    /// 1) is centred on (0, -0.5) and has its top at y = 0.
    /// </summary>
    protected static BoxCollider Block(float left, float bottom, float width, float height, string name = "block") =>
        Scene.Create(name, block =>
        {
            block.Position = new Vector2(left + width / 2, bottom + height / 2);
            block.Layer = Platforms;
            block.Add(new BoxCollider { Size = new(width, height) });
        }).Get<BoxCollider>();

    /// <summary>
    /// A block that reports contacts without stopping anything. It stays on the Platforms layer, so
    /// masks and ignored layers for platforms apply to it too.
    /// </summary>
    protected static BoxCollider Zone(float left, float bottom, float width, float height, string name = "zone")
    {
        var zone = Block(left, bottom, width, height, name);
        zone.IsTrigger = true;
        zone.Object.Add<Diary>();
        return zone;
    }

    /// <summary>A 2 by 4 body with its origin at the feet, under strong gravity.</summary>
    protected static Body Walker(float x, float y) => Scene.Create("walker", walker =>
    {
        walker.Position = new Vector2(x, y);
        walker.Layer = Walkers;
        walker.Add(new Body { GravityScale = 11, Material = PhysicsMaterial.Slippery });
        // Half the height as offset puts the bottom edge at the origin, so Position.Y reads as the
        // height of the feet.
        walker.Add(new BoxCollider { Size = new(2, 4), Offset = new(0, 2) });
        walker.Add<Diary>();
    }).Get<Body>();

    /// <summary>A weightless body whose small trigger sits on a child.</summary>
    protected static Body Shot(Vector2 from, Vector2 velocity) => Scene.Create("shot", shot =>
    {
        shot.Position = from;
        shot.Add(new Body { GravityScale = 0, Velocity = velocity });
        // The diary sits beside the body and still hears of contacts made by the child's collider.
        // That trigger reaches 0.15 from the body's position.
        shot.Add<Diary>();
        shot.AddChild("tip").Add(new BoxCollider { Size = new(0.3f), IsTrigger = true });
    }).Get<Body>();

    /// <summary>
    /// Works for zones, walkers and shots; a plain block carries no Diary.
    /// </summary>
    protected static List<string> Entries(Component of) => of.Get<Diary>().Entries;

    /// <summary>Notes the contacts of its object.</summary>
    protected sealed class Diary : Component
    {
        public List<string> Entries { get; } = [];
        public int Stays { get; private set; }
        public Vector2 Normal { get; private set; }
        public bool IsFragile { get; set; }

        protected override void OnTriggerEnter(Collider other)
        {
            Entries.Add($"enter {other.Object}");
            // Destroys the object from within the contact callback, which tests that later
            // contacts of the same step are dropped.
            if (IsFragile) Object.Destroy();
        }

        /// <summary>
        /// Stays are counted apart, since an entry for each step would swamp the list of enters and
        /// exits.
        /// </summary>
        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Entries.Add($"exit {other.Object}");

        protected override void OnCollisionEnter(Collision collision)
        {
            Entries.Add($"hit {collision.Other.Object}");
            // Keeps the normal of the latest collision and overwrites earlier ones.
            Normal = collision.Normal;
        }

        protected override void OnCollisionExit(Collision collision) => Entries.Add($"leave {collision.Other.Object}");
    }
}
