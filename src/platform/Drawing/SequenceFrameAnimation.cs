namespace Hedgerow.Platform;

/// <summary>
/// Shows pictures one after another on a sprite renderer at a frame rate: forwards or (at a negative rate) backwards,
/// looping or once, on real time unless told to follow the game's clock. A single playback that runs off either end
/// stops, switches the animator off and tells every end handler. The pictures come from content: a folder named in
/// the data (<see cref="Folder"/>, or one passed to <see cref="SetFilePath"/> by its path under the content folder),
/// resolved by the loader, or a list written out in <see cref="sprites"/>. It never counts more frames than it has
/// pictures, and with none it switches itself off.
/// </summary>
public sealed class SequenceFrameAnimation : Component, IButtonTarget
{
    public const int DefaultFrames = 202;
    public const float DefaultRate = 30f;

    /// <summary>The rate a single playback leaves behind when it ends.</summary>
    public const float EndedRate = 25f;

    /// <summary>The rate <see cref="PlayBack"/> plays at.</summary>
    public const float BackRate = -20f;

    /// <summary>A frame falls due this close to its time too: frame times summed in floating point land a hair early.</summary>
    private const double DueSlack = 1e-6;

    [ThreadStatic]
    private static Link<SequenceFrameAnimation> first;

    /// <summary>The first animator created that still exists.</summary>
    public static SequenceFrameAnimation? instance => first.Get();

    /// <summary>Seconds of real time of the run being played.</summary>
    public static double realtime => Runtime.Current?.Clock.RealTime ?? 0d;

    /// <summary>Where the frames are shown.</summary>
    public Link<SpriteRenderer> mSprite;

    /// <summary>The frame shown now; none before the first and after <see cref="Stop"/>.</summary>
    public Sprite? texture;

    /// <summary>The folder the frames came from, by its path under the content folder; empty for a written-out list.</summary>
    public string m_Path = "";

    /// <summary>The folder of pictures to start with, named in the data.</summary>
    public FrameFolder? Folder;

    public int framesMax = DefaultFrames;

    public int frameIndex;

    /// <summary>Frames a second; negative plays backwards, 0 stands still.</summary>
    public float framerate = DefaultRate;

    /// <summary>Frames follow real time (true) or the game's clock, which a pause stops.</summary>
    public bool ignoreTimeScale = true;

    public bool loop;

    public bool isPlay;

    /// <summary>When the next frame falls due, on the clock the animator follows.</summary>
    public double mUpdate;

    /// <summary>The animator's own switch: while off, its step does nothing.</summary>
    public bool enabled = true;

    /// <summary>The frames; filled from <see cref="Folder"/> when the data writes none.</summary>
    public List<Sprite> sprites = [];

    /// <summary>Told when a single playback runs off either end.</summary>
    public event Action? EndEvent;

    public bool isPlaying => enabled;

    public float framesPerSecond
    {
        get => framerate;
        set => framerate = value;
    }

    private double Now => ignoreTimeScale ? Runtime.Clock.RealTime : Runtime.Clock.GameTime;

    protected internal override void OnCreate()
    {
        if (!first.Exists)
            first = this;
        TakeFolder();
    }

    protected internal override void Start()
    {
        // A creator may have named the folder after the copy was made.
        TakeFolder();
        FitCount();
        if (!mSprite.Exists)
            mSprite = Object.Get<SpriteRenderer>();
    }

    protected internal override void Update()
    {
        if (enabled)
            UpdateRun();
    }

    /// <summary>The step: the next frame when it falls due, or the end of a single playback.</summary>
    public void UpdateRun()
    {
        FitCount();
        if (framesMax == 0)
        {
            SwitchOff();
            return;
        }
        if (framerate == 0f || !isPlay)
            return;
        double t = Now;
        if (t + DueSlack < mUpdate)
            return;
        mUpdate = t;
        int next = frameIndex + (framerate > 0f ? 1 : -1);
        if (!loop && (next < 0 || next >= framesMax))
        {
            framerate = EndedRate;
            SwitchOff();
            EndEvent?.Invoke();
            return;
        }
        frameIndex = RepeatIndex(next, framesMax);
        UpdateSprite();
    }

    /// <summary>Shows the current frame and sets when the next falls due.</summary>
    public void UpdateSprite()
    {
        if (!mSprite.TryGet(out var renderer))
        {
            enabled = false;
            return;
        }
        if (!isPlay)
            return;
        FitCount();
        if (framesMax == 0)
        {
            SwitchOff();
            return;
        }
        if (framerate != 0f)
            mUpdate = Now + MathF.Abs(1f / framerate);
        frameIndex = RepeatIndex(frameIndex, framesMax);
        texture = sprites[frameIndex];
        renderer.Sprite = texture;
    }

    public void Play()
    {
        FitCount();
        if (framesMax <= 0)
            return;
        if (!enabled && !loop)
        {
            bool backwards = framerate < 0f;
            int next = frameIndex + (backwards ? -1 : 1);
            if (next < 0 || next >= framesMax)
                frameIndex = backwards ? framesMax - 1 : 0;
        }
        isPlay = true;
        enabled = true;
        UpdateSprite();
    }

    /// <summary>Plays the frames of another folder: the same as <see cref="Play()"/> once they are loaded.</summary>
    public void Play(string filepath)
    {
        if (string.IsNullOrEmpty(filepath))
            return;
        SetFilePath(filepath);
        Play();
    }

    /// <summary>Plays backwards from where it stands, or from the last frame when a single playback has ended.</summary>
    public void PlayBack()
    {
        FitCount();
        if (framesMax <= 0)
            return;
        // A single playback that ran off an end goes back over it from the last frame: starting at the first would
        // end it again at once.
        if (!enabled && !loop && frameIndex - 1 < 0)
            frameIndex = framesMax - 1;
        framerate = BackRate;
        isPlay = true;
        enabled = true;
        UpdateSprite();
    }

    public void Pause()
    {
        isPlay = false;
        enabled = false;
    }

    public void Stop()
    {
        Pause();
        Clear();
        frameIndex = 0;
    }

    public void ResetToBeginning()
    {
        FitCount();
        frameIndex = framerate < 0f ? framesMax - 1 : 0;
        enabled = true;
        isPlay = true;
        UpdateSprite();
    }

    /// <summary>
    /// Takes the frames of the folder at <paramref name="path"/> under the content folder, which content must name
    /// (the loader finds folders only where data names them). A folder content lacks, or a path that leaves the content
    /// folder, leaves no frames: the animator shows nothing and switches itself off.
    /// </summary>
    public void SetFilePath(string path)
    {
        if (string.IsNullOrEmpty(path))
            return;
        m_Path = path;
        if (Scene is not null && Runtime.Content.TryFrames(path, out var folder))
        {
            Load(folder);
            frameIndex = framerate < 0f ? framesMax - 1 : 0;
            return;
        }
        sprites.Clear();
        framesMax = 0;
        frameIndex = 0;
        Clear();
        SwitchOff();
    }

    /// <summary>An index wrapped into 0 to max − 1; 0 when there is nothing to wrap into.</summary>
    public static int RepeatIndex(int val, int max)
    {
        if (max <= 0)
            return 0;
        while (val < 0)
            val += max;
        while (val >= max)
            val -= max;
        return val;
    }

    public Action? ButtonHandler(string method, string argument) => method switch
    {
        nameof(Play) when argument.Length > 0 => () => Play(argument),
        nameof(Play) => Play,
        nameof(PlayBack) => PlayBack,
        nameof(Pause) => Pause,
        nameof(Stop) => Stop,
        nameof(ResetToBeginning) => ResetToBeginning,
        nameof(SetFilePath) => () => SetFilePath(argument),
        _ => null,
    };

    private void TakeFolder()
    {
        if (Folder is not null && sprites.Count == 0)
            Load(Folder);
    }

    private void Load(FrameFolder folder)
    {
        sprites.Clear();
        sprites.AddRange(folder.Frames);
        framesMax = sprites.Count;
        m_Path = folder.Path;
    }

    /// <summary>Never more frames than pictures, whatever the data or a caller wrote.</summary>
    private void FitCount() => framesMax = Math.Clamp(framesMax, 0, sprites.Count);

    private void SwitchOff()
    {
        isPlay = false;
        enabled = false;
    }

    private void Clear()
    {
        texture = null;
        if (mSprite.Get() is { } renderer)
            renderer.Sprite = null;
    }
}
