/*
 * Holds the text for each quest condition, which the slots beneath it look up.
 */
namespace Zephyrun;

/// <summary>The quest desk.</summary>
public sealed class QuestPanel : Component
{
    public required IReadOnlyDictionary<QuestSlot.questCondition, string> texts;

    public void Close() => Object.Destroy();
}
