namespace Zephyrun.Content;

// Looks that follow the state of a rule, which is asked every frame.
public static partial class Kit
{
    public static T ShownWhile<T>(this T node, Func<bool> condition) where T : INode
    {
        var rect = node.Rect();
        return node.Having(new Watch(() => rect.Opacity = condition() ? 1 : 0));
    }

    public static Button EnabledWhile(this Button button, Func<bool> condition) =>
        button.Having(new Watch(() => button.Interactable = condition()));

    /// <summary>
    /// Gives the button the grey face of a disabled one while the player lacks what it costs. It still takes a click,
    /// which is answered with what is missing.
    /// </summary>
    public static Button ShortWhile(this Button button, Func<bool> condition)
    {
        var look = button.Get<ButtonLook>();
        return button.Having(new Watch(() => look.IsShort = condition()));
    }

    /// <summary>Keeps any other look up to date.</summary>
    public static T Watching<T>(this T node, Action refresh) where T : INode => node.Having(new Watch(refresh));

    sealed class Watch(Action refresh) : Component
    {
        protected override void OnStart() => refresh();

        protected override void OnLateFrame() => refresh();
    }
}
