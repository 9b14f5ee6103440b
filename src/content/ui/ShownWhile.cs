namespace Zephyrun.Content;

/// <summary>Lets an element be seen only while a condition holds.</summary>
public sealed class ShownWhile(Func<bool> condition) : Component
{
    protected override void OnLateFrame() => Get<Rect>().Opacity = condition() ? 1 : 0;
}
