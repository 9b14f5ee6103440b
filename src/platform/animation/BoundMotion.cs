/*
 * Resolves a motion's bone names to pose indices once, at construction, so that applying it needs
 * no lookups; a bone that the rig lacks throws there.
 */
namespace Zephyrun.Platform;

/// <summary>A motion tied to the bones of one rig. A pose is an array of every channel of every bone.</summary>
sealed class BoundMotion(Motion motion, Rig rig)
{
    /// <summary>
    /// Has to match the members of Channel, whose order RestPose also follows.
    /// </summary>
    public const int Channels = 6;

    readonly (int Slot, Motion.Track[] Tracks)[] slots =
    [
        .. motion.Tracks.GroupBy(track => rig.BoneIndex(track.Bone) * Channels + (int)track.Channel)
            .Select(group => (group.Key, group.ToArray())),
    ];

    public Motion Motion => motion;

    public static float[] RestPose(Rig rig) =>
        [.. rig.Joints.SelectMany(joint => (float[])[0, 0, 0, 1, 1, joint.IsHidden ? 0 : 1])];

    public void Apply(float[] pose, float[] rest, float time, float weight)
    {
        foreach (var (slot, tracks) in slots)
        {
            // Starting from rest is what replaces the pose beneath.
            var value = motion.IsAdditive ? pose[slot] : rest[slot];
            foreach (var track in tracks)
            {
                var sample = track.Curve(time, rest[slot]);
                // A hidden bone rests at opacity 0, where a product would stay 0, so the largest
                // value wins.
                value = track.Channel switch
                {
                    Channel.ScaleX or Channel.ScaleY => value * sample,
                    Channel.Opacity => rest[slot] == 0 ? Math.Max(value, sample) : value * sample,
                    _ => value + sample,
                };
            }

            pose[slot] = float.Lerp(pose[slot], value, weight);
        }
    }
}
