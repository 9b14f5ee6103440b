/*
 * Draws a world of probes that write down their names, which turns drawing order into a list that
 * can be compared.
 */
namespace Zephyrun.Tests;

public sealed class PainterTests
{
    [Fact]
    public void The_world_is_drawn_by_order_and_among_equals_the_younger_later_while_overlays_keep_their_own()
    {
        var world = new World();
        Scene.Create("camera").Add<Camera>();
        List<string> drawn = [];
        // Creation order differs from drawing order, and equal orders occur twice: b before e at
        // -1, a before c at 2. The canvas probe must follow even g, whose order is int.MaxValue.
        foreach (var (name, order) in new[] { ("a", 2), ("b", -1), ("c", 2), ("d", 0), ("e", -1), ("f", int.MinValue), ("g", int.MaxValue) })
        {
            Scene.Create(name).Add(new Probe(drawn, name) { Order = order });
        }

        Scene.Create("canvas", canvas => canvas.Add<Canvas>()).AddChild("on the canvas").Add(new Probe(drawn, "canvas"));
        world.Step();
        world.Draw(new DrawList());

        Assert.Equal(["f", "b", "e", "d", "a", "c", "g", "canvas"], drawn);
    }

    sealed class Probe(List<string> drawn, string name) : Visual
    {
        public override void Draw(DrawList list, in Matrix3x2 view) => drawn.Add(name);
    }
}
