namespace Zephyrun;

/// <summary>The popup that explains the controls at the start of the tutorial run.</summary>
public sealed class TutorialGuide : Component
{
    public void Close() => Object.Destroy();
}
