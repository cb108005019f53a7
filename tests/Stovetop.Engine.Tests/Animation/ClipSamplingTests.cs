using System.Numerics;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tests.Animation;

public class ClipSamplingTests
{
    public static TheoryData<KeyInterpolation, float, float> CurveCases => new()
    {
        // keys (0, 0), (1, 1), (2, 0.5); sample time; expected value
        { KeyInterpolation.Linear, -1f, 0f },
        { KeyInterpolation.Linear, 0.25f, 0.25f },
        { KeyInterpolation.Linear, 1.5f, 0.75f },
        { KeyInterpolation.Linear, 3f, 0.5f },
        // Smooth: flat at the ends and at the peak at 1, so each segment is a smoothstep between its keys.
        { KeyInterpolation.Smooth, 0.25f, 0.15625f },
        { KeyInterpolation.Smooth, 0.5f, 0.5f },
        { KeyInterpolation.Smooth, 1f, 1f },
        { KeyInterpolation.Smooth, 1.5f, 0.75f },
        { KeyInterpolation.Step, 0.99f, 0f },
        { KeyInterpolation.Step, 1f, 1f },
        { KeyInterpolation.Step, 1.99f, 1f },
    };

    [Theory]
    [MemberData(nameof(CurveCases))]
    public void CurvesPassThroughTheirKeysAndHoldOutsideThem(KeyInterpolation interpolation, float time, float expected)
    {
        var track = AnimationTrack.Rotation("", interpolation, (0f, 0f), (1f, 1f), (2f, 0.5f));
        Assert.Equal(expected, track.SampleScalar(time), 5);
    }

    [Fact]
    public void SmoothKeysOnARisingRunUseTheNeighboursSlopeAndNeverOvershoot()
    {
        // Middle key of a monotone run: its tangent is the slope from the first to the last key (1 per s).
        // The curve leaves the flat first key slowly and passes the middle key moving, so it sits 0.125
        // below the straight line halfway into the first segment and 0.125 above it in the second.
        var track = AnimationTrack.Fill("", KeyInterpolation.Smooth, (0f, 0f), (1f, 1f), (2f, 2f));
        Assert.Equal(0.375f, track.SampleScalar(0.5f), 5);
        Assert.Equal(1.625f, track.SampleScalar(1.5f), 5);

        // A steep step between two flat runs: without the tangent limit the curve would dip below 0 and rise above 1.
        var steep = AnimationTrack.Fill("", KeyInterpolation.Smooth, (0f, 0f), (1f, 0f), (1.1f, 1f), (3f, 1f));
        for (var t = 0f; t <= 3f; t += 0.01f)
            Assert.InRange(steep.SampleScalar(t), 0f, 1f);
    }

    [Fact]
    public void StepTracksForSpriteAndActiveSwitchExactlyAtTheirKeys()
    {
        object a = "a", b = "b";
        var sprite = AnimationTrack.Sprite("", (0f, a), (0.5f, b), (1f, null));
        Assert.Same(a, sprite.SampleObject(0.49f));
        Assert.Same(b, sprite.SampleObject(0.5f));
        Assert.Same(b, sprite.SampleObject(0.99f));
        Assert.Null(sprite.SampleObject(2f));

        var active = AnimationTrack.Active("", (0.2f, false), (0.6f, true));
        Assert.Equal(0f, active.SampleScalar(0f));
        Assert.Equal(0f, active.SampleScalar(0.59f));
        Assert.Equal(1f, active.SampleScalar(0.6f));
        // Active never interpolates, whatever a caller asks for.
        Assert.Equal(KeyInterpolation.Step, new AnimationTrack("", AnimatedProperty.Active, TrackChannels.X, KeyInterpolation.Smooth, active.Keys).Interpolation);
    }

    [Fact]
    public void VectorAndColourTracksInterpolateEachChannel()
    {
        var position = AnimationTrack.Position("", KeyInterpolation.Linear, (0f, new Vector3(0, 10, -1)), (2f, new Vector3(4, 0, 1)));
        Assert.Equal(new Vector4(1, 7.5f, -0.5f, 0), position.Sample(0.5f));
        var color = AnimationTrack.Color("", KeyInterpolation.Linear, (0f, Color.White), (1f, new Color(0, 0.5f, 1, 0)));
        Assert.Equal(new Vector4(0.5f, 0.75f, 1f, 0.5f), color.Sample(0.5f));
    }

    [Fact]
    public void LoopingClipsWrapAndOthersHoldTheirEnd()
    {
        var loop = new AnimationClip("l", 2f, loop: true);
        var once = new AnimationClip("o", 2f, loop: false);
        Assert.Equal(0.5f, loop.SampleTime(4.5), 5);
        Assert.Equal(0f, loop.SampleTime(2.0), 5);
        Assert.Equal(2f, once.SampleTime(4.5), 5);
        Assert.Equal(1.25f, once.SampleTime(1.25), 5);
    }

    public static TheoryData<string, Func<object>> BadData => new()
    {
        { "no keys", () => AnimationTrack.Rotation("", KeyInterpolation.Linear) },
        { "two keys at", () => AnimationTrack.Rotation("", KeyInterpolation.Linear, (1f, 0f), (1f, 2f)) },
        { "bad time", () => AnimationTrack.Rotation("", KeyInterpolation.Linear, (-1f, 0f)) },
        { "cannot write channels", () => new AnimationTrack("", AnimatedProperty.Color, TrackChannels.XY, KeyInterpolation.Linear, [new Keyframe(0, default)]) },
        { "past the clip's length", () => new AnimationClip("c", 1f, false, [AnimationTrack.Fill("", KeyInterpolation.Linear, (2f, 1f))]) },
        { "past the clip's length", () => new AnimationClip("c", 1f, false, events: [new AnimationEvent(1.5f, "Hit")]) },
        { "takes a number, a text or an object path", () => new AnimationEvent(0, "Hit", new object()) },
        { "bad length", () => new AnimationClip("c", float.NaN, false) },
    };

    [Theory]
    [MemberData(nameof(BadData))]
    public void MalformedClipsAreRefusedWithTheReason(string reason, Func<object> build)
    {
        var e = Assert.Throws<ArgumentException>(build);
        Assert.Contains(reason, e.Message);
    }

    [Fact]
    public void AFittedClipIsAsLongAsItsLastKeyOrEvent()
    {
        var clip = AnimationClip.Fitted("f", false, [AnimationTrack.Fill("", KeyInterpolation.Linear, (0f, 0f), (1.5f, 1f))], [new AnimationEvent(2.5f, "Done")]);
        Assert.Equal(2.5f, clip.Length);
    }
}
