namespace Zephyrun.Content;

/// <summary>The stage's camera, its rig and their services.</summary>
public static class PlayCamera
{
    static readonly Template Helper = new("camera helper", helper => helper.Add(new CameraHelper { radius = 6 }));

    static readonly Box Anywhere = Box.At(-100, -100, 400, 300);

    public static void Create()
    {
        var camera = Scene.Create("camera", main =>
        {
            main.Add(new Camera { Size = 15, Background = Color.Hex(0x0b0d2a) });
            main.Add(new CameraUtils { cameraHelper = Helper, easingCameraZoomIn = 0.6f, easingCameraZoomOut = 0.8f });
        });
        Scene.Create("camera rig", rig =>
        {
            // The hero's lead is no wider than its own place in the group, so that keeping it in view never cuts off an
            // enemy that the widest view could have shown beside it.
            rig.Add(new CameraRig(camera.Get<Camera>(), rig.Add<TargetGroup>())
            {
                MinSize = 14,
                MaxSize = 20,
                LeadMargin = new(Hero.FramingRadius, 9),
            });
            rig.Add<CinemaShake>();
        });
        Scene.Create("camera follow", follow => follow.Add(new CameraFollow3 { bounds = Anywhere, defaultBounds = Anywhere }));
    }
}
