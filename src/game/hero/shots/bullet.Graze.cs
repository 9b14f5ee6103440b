namespace Zephyrun;

// Fired steeply down over the edge of a ledge, the hero's shot leaves the muzzle beside the ledge's corner and brushes it with
// its back. The corner stops it only if the shot runs into it.
public sealed partial class bullet
{
    Collider? grazed;
    Vector2 lastPosition;

    /// <summary>Does the shot only brush the wall as it sets off, with its way ahead clear of it?</summary>
    bool IsGrazedOnLeaving(Collider wall)
    {
        if (age > 0 || bulletOwner != Hero || isReflect || isBigBall || isMushroomBall) return false;
        var ahead = Physics.Linecast(startPoint, startPoint + direction * Get<BoxCollider>().Size.X, 1 << wall.Object.Layer);
        if (ahead?.Collider == wall) return false;
        (grazed, lastPosition) = (wall, Position);
        return true;
    }

    /// <summary>Stops the shot if its middle runs into the wall that it brushed on leaving.</summary>
    void WatchGrazedWall()
    {
        if (grazed is null || Root.IsDoomed) return;
        if (Physics.Linecast(lastPosition, Position, 1 << grazed.Object.Layer)?.Collider == grazed) HitWall();
        lastPosition = Position;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other == grazed) grazed = null;
    }
}
