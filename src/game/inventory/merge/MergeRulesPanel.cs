namespace Zephyrun;

/// <summary>The page that explains merging.</summary>
public sealed class MergeRulesPanel : Component
{
    public void Close() => Object.Destroy();
}
