namespace Zephyrun.Content;

/// <summary>A ventilator that turns in the back wall. It is only scenery.</summary>
public static class WallFan
{
    public static readonly Template Template = new("WallFan", well =>
    {
        well.Add(new SpriteView(HazardLooks.Part("fan-well")) { Order = Depth.Props - 2 });
        var fan = well.AddChild("Fan");
        fan.Add(new SpriteView(HazardLooks.Part("fan")) { Order = Depth.Props - 1 });
        fan.Add(new Rotator { speed = 110, ForwardZ = true });
    });
}
