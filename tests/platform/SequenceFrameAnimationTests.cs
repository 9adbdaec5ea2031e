/*
 * Checks how SequenceFrameAnimation finds its pictures and moves through them: forwards,
 * backwards, looping, paused, stopped and cut short by missing frames. Most tests build a Rig,
 * which instantiates a template from the shared content, and then read the pictures shown step by
 * step as one string from Shown. Steps run at 60 a second, so a rate of 60 moves one frame each
 * step and 30 one frame every other step.
 */
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class SequenceFrameAnimationTests
{
    /// <summary>
    /// Loaded at first use and shared by all the tests here, so a test must change only the copies
    /// it instantiates, not the templates or folders themselves.
    /// </summary>
    private static readonly Lazy<ContentLibrary> content = new(() => ContentFixtures.Load("frames"));

    private sealed class Rig
    {
        public readonly Runtime Runtime = new(new RuntimeServices { Content = content.Value });
        public readonly SequenceFrameAnimation Anim;
        public readonly SpriteRenderer Renderer;

        public Rig(string template)
        {
            var scene = Runtime.NewScene();
            var o = scene.Instantiate(content.Value.Template(template));
            Anim = o.Get<SequenceFrameAnimation>()!;
            Renderer = o.Get<SpriteRenderer>()!;
            // One step passes before the test gets the rig, so Shown counts from the step after
            // it.
            Runtime.Step();
        }

        /// <summary>The frame shown after each of <paramref name="steps"/> steps, by its picture's file name; "-" for none.</summary>
        public string Shown(int steps)
        {
            var seen = new List<string>();
            for (int i = 0; i < steps; i++)
            {
                Runtime.Step();
                // Read after the step, so the first entry is the picture as it stands one step
                // after Play.
                seen.Add(Renderer.Sprite is { } s ? Path.GetFileNameWithoutExtension(s.Art) : "-");
            }
            return string.Join(' ', seen);
        }
    }

    [Fact]
    public void Content_names_a_folder_and_the_loader_finds_its_pictures_in_name_order()
    {
        var walk = content.Value.Template("Anim_Walk").Root.Get<SequenceFrameAnimation>()!.Folder!;
        Assert.Equal("art/walk", walk.Path);
        Assert.Equal(["art/walk/00.svg", "art/walk/01.svg", "art/walk/02.svg"], walk.Frames.Select(f => f.Art));
        Assert.Same(walk, content.Value.FrameFolders["art/walk"]);

        // Loading gathers the problems and throws them together, so one bad folder does not hide
        // the next.
        var e = Assert.Throws<ContentErrors>(() => ContentFixtures.Load(Path.Combine("broken", "dangling_frames")));
        Assert.Equal(
            [
                "dangling_frames/units/x.yaml:5: no folder \"art/none\"",
                "dangling_frames/units/x.yaml:9: folder \"../../../outside\" lies outside the content folder",
                "dangling_frames/units/x.yaml:13: the folder \"art/empty\" holds no pictures (*.svg)",
            ],
            e.Errors.Select(x => x.Message));
    }

    [Fact]
    public void A_single_forward_playback_shows_each_frame_in_turn_then_stops_and_tells_every_end_handler_once()
    {
        var rig = new Rig("Anim_Walk");
        int first = 0, second = 0, removed = 0;
        void Removed() => removed++;
        rig.Anim.EndEvent += () => first++;
        rig.Anim.EndEvent += () => second++;
        rig.Anim.EndEvent += Removed;
        // A handler taken off before playback must not be told, hence the 0 in the tuple below.
        rig.Anim.EndEvent -= Removed;

        rig.Anim.Play();
        Assert.True(rig.Anim.isPlaying);
        // 30 frames a second at 60 steps a second: a new frame every other step; the last one stays as it ends.
        Assert.Equal("00 01 01 02 02 02 02", rig.Shown(7));
        Assert.Equal((1, 1, 0), (first, second, removed));
        Assert.False(rig.Anim.isPlaying);
        Assert.False(rig.Anim.isPlay);
        // Ending overwrites the rate, so a test that needs a certain speed afterwards has to set
        // it again.
        Assert.Equal(SequenceFrameAnimation.EndedRate, rig.Anim.framesPerSecond);

        // Played again once ended, it starts over from the first frame.
        rig.Anim.Play();
        Assert.Equal("00", rig.Shown(1)[..2]);
    }

    [Fact]
    public void Backwards_and_looping_playback_wraps_round_and_play_back_returns_over_an_ended_playback()
    {
        var blink = new Rig("Anim_Blink");
        // A negative rate plays backwards; at 60 a second each step moves one frame, and from
        // index 0 of two the first step wraps to 1.
        blink.Anim.framesPerSecond = -60f;
        blink.Anim.Play();
        // From frame 0, looping backwards shows the last frame next, and goes round for good.
        Assert.Equal("01 00 01 00 01", blink.Shown(5));
        Assert.True(blink.Anim.isPlaying);

        var walk = new Rig("Anim_Walk");
        walk.Anim.framesPerSecond = 60f;
        walk.Anim.Play();
        // Four steps at one frame a step are enough to run past the three pictures and end.
        walk.Shown(4);
        Assert.False(walk.Anim.isPlaying);
        int ended = 0;
        // Added after the forward playback has ended, so it counts the end of the playback back
        // and nothing else.
        walk.Anim.EndEvent += () => ended++;
        walk.Anim.PlayBack();
        Assert.Equal(SequenceFrameAnimation.BackRate, walk.Anim.framesPerSecond);
        // Back from the last frame at 20 frames a second, a frame every third step, and it ends at the first.
        Assert.Equal("02 02 01 01 01 00 00 00", walk.Shown(8));
        // The first frame is already showing, but its time has not run out: the end comes on the
        // ninth step, not on reaching the frame.
        Assert.Equal(0, ended);
        Assert.Equal("00", walk.Shown(1));
        Assert.Equal((1, false), (ended, walk.Anim.isPlaying));
    }

    [Fact]
    public void Pause_holds_the_frame_stop_clears_it_and_the_game_clock_stops_an_animator_that_follows_it()
    {
        var rig = new Rig("Anim_Blink");
        rig.Anim.framesPerSecond = 60f;
        rig.Anim.Play();
        rig.Shown(1);
        rig.Anim.Pause();
        Assert.Equal("01 01 01", rig.Shown(3));
        Assert.Equal(1, rig.Anim.frameIndex);
        rig.Anim.Stop();
        // Unlike Pause, Stop removes the picture and puts the index back to 0.
        Assert.Equal("- -", rig.Shown(2));
        Assert.Equal((0, false), (rig.Anim.frameIndex, rig.Anim.isPlaying));

        rig.Anim.ignoreTimeScale = false;
        rig.Runtime.Clock.GameSpeed = 0f;
        rig.Anim.Play();
        // Play still shows the first frame while the game speed is 0; it just never moves on.
        Assert.Equal("00 00 00", rig.Shown(3));
        rig.Anim.ignoreTimeScale = true;
        // No new Play is needed: the same playback carries on from frame 0 once it ignores the
        // game clock.
        Assert.Equal("01 00", rig.Shown(2));
    }

    [Fact]
    public void The_count_never_exceeds_the_pictures()
    {
        // The default of 202 meets a list of two.
        var listed = new Rig("Anim_Listed");
        Assert.Equal(2, listed.Anim.framesMax);
        listed.Anim.loop = true;
        listed.Anim.framesPerSecond = 60f;
        listed.Anim.Play();
        Assert.Equal("01 00 01", listed.Shown(3));

        // A count written over a folder of three.
        var walk = new Rig("Anim_Walk");
        walk.Anim.framesMax = 10;
        walk.Anim.frameIndex = 2;
        walk.Anim.loop = true;
        walk.Anim.framesPerSecond = 60f;
        walk.Anim.Play();
        // Starting at index 2, the first step must wrap at the three real pictures and show 00.
        // Trusting the written count of 10 would have led to index 3, which has no picture.
        Assert.Equal("00 01 02 00", walk.Shown(4));
        Assert.Equal(3, walk.Anim.framesMax);
    }

    [Fact]
    public void Play_with_a_path_plays_that_folder_and_one_content_lacks_switches_the_animator_off()
    {
        var rig = new Rig("Anim_Walk");
        rig.Anim.framesPerSecond = 60f;
        rig.Anim.Play();
        rig.Shown(1);

        // Either separator joins the path under the content folder.
        rig.Anim.Play("art\\blink");
        Assert.Equal(("art/blink", 2), (rig.Anim.m_Path, rig.Anim.framesMax));
        // Checked before any step: Play with a path already shows a picture from the new folder.
        Assert.Equal("blink", Path.GetFileName(Path.GetDirectoryName(rig.Renderer.Sprite!.Art)));
        Assert.Equal("01 01", rig.Shown(2));

        // A missing folder, a path that climbs out and back in, a rooted path and one that climbs
        // out are treated alike. The second would lead to the real art/walk, since the content
        // folder is named frames, and is refused all the same.
        foreach (var nowhere in new[] { "art/none", "../frames/art/walk", "/art/walk", "art/walk/../../.." })
        {
            // Each round starts from a playing animator; otherwise the checks below would pass on
            // the state left by the round before.
            rig.Anim.Play("art/walk");
            Assert.True(rig.Anim.isPlaying);
            rig.Anim.Play(nowhere);
            Assert.Equal(0, rig.Anim.framesMax);
            Assert.False(rig.Anim.isPlaying, nowhere);
            Assert.Null(rig.Renderer.Sprite);
            Assert.Equal("-", rig.Shown(1));
        }
    }

    [Fact]
    public void With_no_frames_the_animator_switches_itself_off_on_its_first_step()
    {
        var rig = new Rig("Anim_Walk");
        rig.Anim.framesMax = 0;
        // Set directly instead of through Play, so it is the step that has to find there is
        // nothing to show.
        rig.Anim.isPlay = true;
        rig.Anim.enabled = true;
        rig.Runtime.Step();
        Assert.False(rig.Anim.isPlaying);
        rig.Anim.Play();
        Assert.False(rig.Anim.isPlaying);
    }

    [Theory]
    [InlineData(-1, 5, 4)]
    [InlineData(12, 5, 2)]
    [InlineData(-11, 5, 4)]
    [InlineData(3, 5, 3)]
    [InlineData(7, 0, 0)]
    [InlineData(-2, -3, 0)]
    public void RepeatIndex_wraps_into_the_range(int val, int max, int expected) =>
        Assert.Equal(expected, SequenceFrameAnimation.RepeatIndex(val, max));
}
