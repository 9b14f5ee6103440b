namespace Zephyrun;

/// <summary>On every room: its points, and the camera's limits inside it.</summary>
public sealed class Level : Component
{
    const float CameraPointRadius = 6, HandOverTime = 0.3f;

    public required SceneObject spawnPoint, portalPoint, cameraPoint, bananaSpawnPoint;

    /// <summary>What the camera may show, in the room's own coordinates.</summary>
    public required Box cameraLimitBorder;

    public required float maxOrthoSize;

    /// <summary>Which fruit the room drops when it is cleared.</summary>
    public bool isBananaAppears, isPerkAppears;

    protected override void OnStart()
    {
        var (rig, hero) = (Scene.Get<CameraRig>(), test.Hero);
        rig.Group.Clear();
        rig.Group.Add(cameraPoint, 1, CameraPointRadius);
        rig.Confiner = cameraLimitBorder.Transformed(Object.Matrix);
        rig.MaxSize = maxOrthoSize;
        rig.Lead = hero.Object;
        Run(HandCameraTo(hero, rig.Group));
    }

    IEnumerable<Wait> HandCameraTo(test hero, TargetGroup group)
    {
        foreach (var wait in Framing.RampIn(hero.Object, hero.cameraHelperRadius, HandOverTime)) yield return wait;
        group.Remove(cameraPoint);
    }
}

/// <summary>Whatever carries this is destroyed when the room is cleared.</summary>
public sealed class DeleteMarker : Component;
