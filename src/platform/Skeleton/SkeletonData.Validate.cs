/*
 * Gathers the faults of one skeleton into a list of messages instead of stopping at the first.
 * Bones are checked first, then slots, then animations, because each pass looks names up in the
 * sets that earlier passes filled. CheckTimes serves both bone and slot timelines.
 * SkeletonFileCheck reports each message against the skeleton's source.
 */
namespace Hedgerow.Platform;

/// <summary>What can be wrong inside a skeleton file, whoever uses it.</summary>
public sealed partial class SkeletonData
{
    /// <summary>Every internal error, one line each; none for a sound skeleton.</summary>
    public IEnumerable<string> Validate()
    {
        var errors = new List<string>();
        if (Art.Length == 0)
            errors.Add("no Art file");

        var bones = new HashSet<string>(StringComparer.Ordinal);
        foreach (var bone in Bones)
        {
            // The set holds only the bones listed so far, so a parent further down fails the
            // lookup. HasBone then searches the whole list to tell a wrong order from a name that
            // exists nowhere; a bone naming itself counts as unknown.
            if (bone.Parent is { } parent && !bones.Contains(parent))
                errors.Add(parent == bone.Name || !HasBone(parent)
                    ? $"bone \"{bone.Name}\": unknown parent \"{parent}\""
                    : $"bone \"{bone.Name}\": parent \"{parent}\" must come before it");
            if (!bones.Add(bone.Name))
                errors.Add($"duplicate bone \"{bone.Name}\"");
        }

        var slots = new Dictionary<string, SlotData>(StringComparer.Ordinal);
        foreach (var slot in Slots)
        {
            // On a duplicate the first slot stays, and timeline displays are checked against that
            // one.
            if (!slots.TryAdd(slot.Name, slot))
                errors.Add($"duplicate slot \"{slot.Name}\"");
            if (!bones.Contains(slot.Bone))
                errors.Add($"slot \"{slot.Name}\": unknown bone \"{slot.Bone}\"");
            // With two displays, -1, 0 and 1 pass; -1 hides the slot.
            if (slot.Display < -1 || slot.Display >= slot.Displays.Count)
                errors.Add($"slot \"{slot.Name}\": display {slot.Display} out of range (it has {slot.Displays.Count})");
        }

        var animations = new HashSet<string>(StringComparer.Ordinal);
        foreach (var a in Animations)
        {
            string where = $"animation \"{a.Name}\"";
            if (!animations.Add(a.Name))
                errors.Add($"duplicate {where}");
            // Written as a negation so that NaN, which fails every comparison, is reported too.
            // Zero passes.
            if (!(a.Duration >= 0f))
                errors.Add($"{where}: negative duration");
            if (a.PlayTimes < 0)
                errors.Add($"{where}: negative PlayTimes");

            var animated = new HashSet<string>(StringComparer.Ordinal);
            foreach (var timeline in a.Bones)
            {
                string at = $"{where}, bone \"{timeline.Bone}\"";
                if (!bones.Contains(timeline.Bone))
                    errors.Add($"{at}: unknown bone");
                if (!animated.Add(timeline.Bone))
                    errors.Add($"{at}: listed twice");
                CheckTimes(errors, at, a.Duration, timeline.Keys, static k => k.T);
            }

            // Emptied before reuse, since a slot may share its name with an animated bone.
            animated.Clear();
            foreach (var timeline in a.Slots)
            {
                string at = $"{where}, slot \"{timeline.Slot}\"";
                if (!slots.TryGetValue(timeline.Slot, out var slot))
                    errors.Add($"{at}: unknown slot");
                if (!animated.Add(timeline.Slot))
                    errors.Add($"{at}: listed twice");
                CheckTimes(errors, at, a.Duration, timeline.Keys, static k => k.T);
                foreach (var key in timeline.Keys)
                {
                    // An unknown slot has no display count to compare with and is already
                    // reported. A key without a display changes none, so it is skipped.
                    if (slot is not null && key.Display is { } d && (d < -1 || d >= slot.Displays.Count))
                        errors.Add($"{at}: display {d} at {key.T} out of range (it has {slot.Displays.Count})");
                }
            }

            foreach (var e in a.Events)
            {
                if (!(e.T >= 0f && e.T <= a.Duration))
                    errors.Add($"{where}: event \"{e.Name}\" at {e.T} outside 0..{a.Duration}");
                if (e.Name.Length == 0)
                    errors.Add($"{where}: an event without a name at {e.T}");
            }
        }
        return errors;
    }

    private bool HasBone(string name)
    {
        foreach (var b in Bones)
        {
            if (b.Name == name)
                return true;
        }
        return false;
    }

    private static void CheckTimes<T>(List<string> errors, string at, float duration, List<T> keys, Func<T, float> time)
    {
        // Times must rise strictly: with duration 1, keys at 0, 0.5 and 0.5 give one error, for
        // the third. A key out of range gets only the range error, but the next key is still
        // compared with it: 0, 3, 0.5 reports both 3 and 0.5.
        for (int i = 0; i < keys.Count; i++)
        {
            float t = time(keys[i]);
            if (!(t >= 0f && t <= duration))
                errors.Add($"{at}: key at {t} outside 0..{duration}");
            else if (i > 0 && !(t > time(keys[i - 1])))
                errors.Add($"{at}: key at {t} does not come after {time(keys[i - 1])}");
        }
    }
}
