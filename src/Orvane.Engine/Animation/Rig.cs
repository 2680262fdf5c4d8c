/*
 * Turns a clip and a moment into transforms. Pose clears the departure of each known part,
 * resolves the clip's tracks to parts through Bind, adds up their curves in Sample, then has the
 * parts write themselves. Parts stay listed once bound, so those of earlier clips are written too
 * and go back to rest. BeginFade has to come before the first Pose of the new clip.
 */
namespace Orvane.Engine.Animation;

/// <summary>Finds the parts that clips name below one object, and poses them.</summary>
internal sealed class Rig
{
    private readonly List<RigPart> parts = [];
    private readonly List<AnimationClip> clips = [];
    /// <summary>
    /// Runs parallel to clips by index. Each array matches its clip's tracks, with null where the
    /// part was not found.
    /// </summary>
    private readonly List<RigPart?[]> trackParts = [];

    public void BeginFade()
    {
        foreach (var part in parts)
        {
            part.BeginFade();
        }
    }

    /// <summary>Shows the clip at a moment from 0 to 1; parts that it leaves alone return to rest.</summary>
    public void Pose(Transform root, AnimationClip? clip, float at, float blend)
    {
        // Sampling adds to what a part holds, so last frame's sums must go first.
        foreach (var part in parts)
        {
            part.Clear();
        }

        if (clip is not null)
        {
            Sample(clip, Bind(root, clip), at);
        }

        foreach (var part in parts)
        {
            part.Write(blend);
        }
    }

    private static void Sample(AnimationClip clip, RigPart?[] targets, float at)
    {
        for (var i = 0; i < targets.Length; i++)
        {
            if (targets[i] is not { } part)
            {
                continue;
            }

            var track = clip.Tracks[i];
            var value = track.Curve(at);
            switch (track.Channel)
            {
                case TrackChannel.Position:
                    part.Offset += value;
                    break;
                case TrackChannel.Rotation:
                    part.Angles += value;
                    break;
                case TrackChannel.Scale:
                    part.Factor *= value;
                    break;
                default:
                    // Takes effect at once and uses only X; blend does not soften it, and no rest
                    // value is restored.
                    track.Setter!(part.Transform, value.X);
                    break;
            }
        }
    }

    private RigPart?[] Bind(Transform root, AnimationClip clip)
    {
        var index = clips.IndexOf(clip);
        if (index >= 0)
        {
            return trackParts[index];
        }

        var targets = new RigPart?[clip.Tracks.Count];
        for (var i = 0; i < targets.Length; i++)
        {
            var track = clip.Tracks[i];
            if ((track.Part.Length == 0 ? root : root.Find(track.Part)) is not { } transform)
            {
                // The result is kept even with gaps, so a missing part is logged at the first bind
                // and not each frame.
                Log.Error($"Clip '{clip.Name}' moves the part '{track.Part}', which '{root.SceneObject.Name}' does not have.");
                continue;
            }

            var part = PartOf(transform);
            // Channels are only ever added, so one that an earlier clip drove is still written
            // back to rest.
            part.Driven |= track.Channel;
            targets[i] = part;
        }

        clips.Add(clip);
        trackParts.Add(targets);
        return targets;
    }

    // A loop, not a search with a lambda: every model that a pooled enemy takes on binds its clips when it first plays them.
    private RigPart PartOf(Transform transform)
    {
        foreach (var part in parts)
        {
            if (part.Transform == transform)
            {
                return part;
            }
        }

        // The constructor takes the current pose as rest, so a second part for the same transform
        // could mistake an animated pose for it.
        var found = new RigPart(transform);
        parts.Add(found);
        return found;
    }
}
