namespace Hedgerow.Platform;

/// <summary>The armature's time: advancing the animation, its display and colour keys, and its frame events.</summary>
public sealed partial class Armature
{
    /// <summary>One skeleton-event step of <paramref name="deltaTime"/> game seconds.</summary>
    internal void Advance(float deltaTime)
    {
        Build();
        if (model is null)
            return;
        if (current.Anim is { } playing)
            HandBackDisplays(current, playing);
        float step = deltaTime * TimeScale;
        if (!(step > 0f))
            return;
        if (fading.Anim is not null)
        {
            fading.AdvanceSilently(step);
            fadeElapsed += step;
            if (fadeElapsed >= fadeDuration)
                fading.Reset(null, 0);
        }
        var p = current;
        var anim = p.Anim;
        if (anim is null || p.Completed)
            return;
        int gen = generation;
        p.Begun = true;
        float d = anim.Duration;
        float remaining = step;
        while (true)
        {
            float end = p.Time + remaining;
            bool wraps = end >= d;
            float limit = wraps ? d : end;
            ReachDisplayKeys(p, anim, limit);
            if (!FireEvents(p, anim, limit, gen))
                return;
            if (!wraps)
            {
                p.Time = end;
                break;
            }
            float left = end - d;
            p.Loop++;
            if (p.PlayTimes > 0 && p.Loop >= p.PlayTimes)
            {
                p.Time = d;
                p.Completed = true;
                if (!Deliver(new FrameEvent(anim.Name, FrameEvent.Complete, anim.Name), gen))
                    return;
                break;
            }
            // A looping animation without length has one moment: its events fire once.
            if (d <= 0f || !(left < remaining))
            {
                p.Time = 0f;
                break;
            }
            if (!Deliver(new FrameEvent(anim.Name, FrameEvent.LoopComplete, anim.Name), gen))
                return;
            p.Time = 0f;
            p.StartLoop();
            remaining = left;
        }
        ApplyColours(p, anim);
    }

    private bool FireEvents(Playback p, AnimationModel anim, float limit, int gen)
    {
        var times = anim.EventTimes;
        while (p.NextEvent < times.Length && times[p.NextEvent] <= limit)
        {
            int i = p.NextEvent++;
            if (!Deliver(new FrameEvent(anim.EventNames[i], FrameEvent.FrameEventType, anim.Name), gen))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Hands an event to every receiver on the object, in run order. False when the rest of the step is dropped: a
    /// receiver changed the animation, or the object is gone.
    /// </summary>
    /// <summary>
    /// Shows the armature at <paramref name="time"/> seconds into an animation played once, as a still (a contact
    /// sheet, a picture of the unit): its display and colour keys apply, no frame event is delivered.
    /// </summary>
    public void ShowAt(string animation, float time)
    {
        Play(animation, 1);
        silent = true;
        try
        {
            Advance(time / (TimeScale > 0f ? TimeScale : 1f));
        }
        finally
        {
            silent = false;
        }
    }

    /// <summary>
    /// Moves a looping animation that has just started <paramref name="phase"/> (0 to 1) of the way into its loop, as a
    /// still would (its display and colour keys apply, nothing is delivered), so that units started together do not
    /// move in step. One with frame events or a set number of plays is left at its start, since skipping would lose
    /// what its events do.
    /// </summary>
    public void StartOutOfStep(float phase)
    {
        Build();
        var p = current;
        if (p.Anim is not { } anim || p.Begun || p.PlayTimes != 0 || anim.EventTimes.Length > 0 || !(anim.Duration > 0f))
            return;
        float scale = TimeScale;
        TimeScale = 1f;
        silent = true;
        try
        {
            Advance(phase * anim.Duration);
        }
        finally
        {
            silent = false;
            TimeScale = scale;
        }
    }

    private bool silent;

    private bool Deliver(in FrameEvent e, int gen)
    {
        if (silent)
            return gen == generation;
        var o = Object;
        var list = o.ComponentList;
        for (int k = 0; k < list.Count; k++)
        {
            if (list[k] is not IFrameEventReceiver receiver)
                continue;
            try
            {
                receiver.OnFrameEvent(this, in e);
            }
            catch (Exception ex)
            {
                Runtime.ReportFault(list[k], ex);
            }
            if (!o.Alive)
                return false;
        }
        return gen == generation;
    }

    /// <summary>Applies the last display key of each slot reached up to <paramref name="limit"/> in this loop.</summary>
    private void ReachDisplayKeys(Playback p, AnimationModel anim, float limit)
    {
        var tracks = anim.SlotTracks;
        for (int j = 0; j < tracks.Length; j++)
        {
            var track = tracks[j];
            var times = track.DisplayTimes;
            int c = p.DisplayCursor[j];
            if (c >= times.Length || times[c] > limit)
                continue;
            while (c < times.Length && times[c] <= limit)
                c++;
            p.DisplayCursor[j] = c;
            var slot = slots[track.Slot];
            if (slot.Allows(anim.Name))
                slot.SetFromKey(track.Displays[c - 1]);
        }
    }

    /// <summary>A slot whose controller changed takes the display key in effect, if the animation may set it.</summary>
    private void HandBackDisplays(Playback p, AnimationModel anim)
    {
        // Most steps no controller has changed: the slots are not looked through.
        if (!resyncPending)
            return;
        resyncPending = false;
        for (int s = 0; s < slots.Length; s++)
        {
            var slot = slots[s];
            if (!slot.Resync)
                continue;
            slot.Resync = false;
            if (anim.TrackOfSlot[s] is not { HasDisplays: true } track || !slot.Allows(anim.Name))
                continue;
            int c = p.DisplayCursor[track.Index];
            if (c > 0)
                slot.SetFromKey(track.Displays[c - 1]);
            else if (p.Loop > 0)
                slot.SetFromKey(track.Displays[^1]);
        }
    }

    private void ApplyColours(Playback p, AnimationModel anim)
    {
        var tracks = anim.SlotTracks;
        for (int j = 0; j < tracks.Length; j++)
        {
            if (tracks[j].HasColours)
                slots[tracks[j].Slot].Colour = tracks[j].ColourAt(p.Time);
        }
    }
}
