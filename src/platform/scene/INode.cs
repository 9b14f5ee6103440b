namespace Zephyrun.Platform;

/// <summary>A scene object or one of its components, for helpers that serve either.</summary>
public interface INode
{
    SceneObject Object { get; }
}
