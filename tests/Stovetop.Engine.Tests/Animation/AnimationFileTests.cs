/*
 * Checks the YAML forms of clips and controllers: what ClipFile and ControllerFile read from them,
 * that a clip survives being written and read again, and that a controller loaded from disk drives
 * an animator. Two tables of broken files feed the theories, which expect an
 * AnimationFileException with the right line and wording. Clips and sprites are looked up through
 * delegates passed in by the tests, so a lookup that returns null stands for a missing asset.
 */
using System.Numerics;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tests.Animation;

public class AnimationFileTests
{
    /// <summary>
    /// The test below finds tracks by their position in this text, from 0 for position to 5 for
    /// position.z, so a track added or moved here shifts its indexes. The values mix the accepted
    /// forms on purpose: one number or a list for scale, hex or a list for colour, and null for no
    /// sprite.
    /// </summary>
    private const string Whisk = """
        # the whisk's work: two passes round the bowl
        length: 2
        loop: true
        tracks:
          - path: Arm
            property: position
            interpolation: smooth
            keys:
              - {time: 0, value: [0, 0]}
              - {time: 1, value: [0.5, 0.25]}
              - {time: 2, value: [0, 0]}
          - path: Arm
            property: scale
            keys: [{time: 0, value: 1}, {time: 2, value: [2, 2, 1]}]
          - path: Arm
            property: color
            keys: [{time: 0, value: "#ff000080"}, {time: 2, value: [0, 0, 1]}]
          - path: Arm
            property: sprite
            keys: [{time: 0, value: sprites/whisk.svg}, {time: 1.5, value: null}]
          - property: active
            keys: [{time: 0, value: true}]
          - {path: Arm, property: position.z, interpolation: step, keys: [{time: 0, value: -1}, {time: 1, value: -2}]}
        events:
          - {time: 2, call: Done}
          - {time: 0.5, call: WithFloat, arg: 0.5}
          - {time: 0.5, call: WithInt, arg: 3}
          - {time: 1, call: WithText, arg: "3"}
          - {time: 1, call: WithObject, arg: {object: Arm}}
        """;

    [Fact]
    public void AClipFileReadsIntoTracksAndEventsAndWritesBackTheSame()
    {
        var sprites = new Dictionary<string, object> { ["sprites/whisk.svg"] = "the whisk sprite" };
        var clip = ClipFile.Parse(Whisk, "Whisk", resolveSprite: p => sprites.GetValueOrDefault(p));

        Assert.Equal(("Whisk", 2f, true), (clip.Name, clip.Length, clip.Loop));
        var position = clip.Tracks[0];
        Assert.Equal((AnimatedProperty.Position, TrackChannels.XY, KeyInterpolation.Smooth), (position.Property, position.Channels, position.Interpolation));
        Assert.Equal(new Vector4(0.5f, 0.25f, 0, 0), position.Sample(1f));
        // A scale given as the single number 1 spreads over x, y and z, and the unused fourth
        // component stays 0.
        Assert.Equal(new Vector4(1, 1, 1, 0), clip.Tracks[1].Sample(0f));
        // The last hex pair is the alpha: 80 is 128, so 128/255. The later key lists three numbers
        // and no alpha, which reads as 1.
        Assert.Equal(new Vector4(1, 0, 0, 128 / 255f), clip.Tracks[2].Sample(0f));
        Assert.Equal(new Vector4(0, 0, 1, 1), clip.Tracks[2].Sample(2f));
        Assert.Equal("the whisk sprite", clip.Tracks[3].SampleObject(0.2f));
        // The null key at 1.5 is a real value that clears the sprite, so 1.6 gives null while 0.2
        // still gives the first key's sprite.
        Assert.Null(clip.Tracks[3].SampleObject(1.6f));
        // A track without a path gets the empty path rather than null.
        Assert.Equal(("", AnimatedProperty.Active), (clip.Tracks[4].Path, clip.Tracks[4].Property));
        // With step interpolation there is no blending: at 1.2 the key at 1 has been passed, so
        // its -2 holds.
        Assert.Equal(-2f, clip.Tracks[5].SampleScalar(1.2f));
        // Events come out in time order, although Done at 2 is written first. Those with equal
        // times keep their file order, as WithFloat and WithInt do at 0.5.
        Assert.Equal(
            ["WithFloat:0.5", "WithInt:3", "WithText:3", "WithObject:ObjectPath { Path = Arm }", "Done:"],
            clip.Events.Select(e => $"{e.Method}:{e.Argument}"));
        // The argument's type follows the YAML: 0.5 is a float, 3 an int and the quoted "3" a
        // string. The text comparison above cannot tell 3 from "3", so the types are checked
        // separately.
        Assert.IsType<float>(clip.Events[0].Argument);
        Assert.IsType<int>(clip.Events[1].Argument);
        Assert.IsType<string>(clip.Events[2].Argument);

        var written = ClipFile.Write(clip);
        var again = ClipFile.Parse(written, "Whisk", resolveSprite: p => sprites.GetValueOrDefault(p));
        // Compares the writer's output with itself after a second reading, not with Whisk, whose
        // comment and layout need not survive. Sampling at 0.7, between keys, then shows that
        // interpolation was kept as well.
        Assert.Equal(written, ClipFile.Write(again));
        Assert.Equal(clip.Tracks.Select(t => t.Sample(0.7f)), again.Tracks.Select(t => t.Sample(0.7f)));
        Assert.IsType<float>(again.Events[0].Argument);
    }

    [Fact]
    public void AControllerFileResolvesItsClipsAndPlaysFromDisk()
    {
        var dir = Directory.CreateTempSubdirectory("stovetop-anim-");
        try
        {
            File.WriteAllText(Path.Combine(dir.FullName, "Slide.clip.yaml"), """
                length: 1
                tracks:
                  - {path: Arm, property: position.x, keys: [{time: 0, value: 0}, {time: 1, value: 1}]}
                events:
                  - {time: 1, call: Done}
                """);
            var controllerPath = Path.Combine(dir.FullName, "Mixer.controller.yaml");
            File.WriteAllText(controllerPath, """
                default: Idle
                parameters:
                  isWorking: false
                states:
                  - {name: Idle}
                  - {name: Work, clip: Slide, speed: 2}
                transitions:
                  - {from: Idle, to: Work, when: {isWorking: true}}
                  - {anyState: true, to: Idle, when: {isWorking: false}, duration: 0.25}
                """);
            // The delegate receives the name as the state gives it, Slide, and adds the folder and
            // the clip ending.
            var controller = ControllerFile.Load(controllerPath, name => ClipFile.Load(Path.Combine(dir.FullName, name + ClipFile.Extension)));

            Assert.Equal("Mixer", controller.Name);
            Assert.Equal("Idle", controller.DefaultState.Name);
            Assert.Equal("Slide", controller.States[1].Clip!.Name);
            Assert.Equal(new AnimatorParameter("isWorking", false), controller.Parameters.Single());
            // An anyState transition is stored with a null From.
            Assert.Equal((null, "Idle", 0.25f), (controller.Transitions[1].From, controller.Transitions[1].To, controller.Transitions[1].Duration));

            var s = new AnimationScene();
            var animator = s.Animate(controller);
            s.Step();
            animator.SetBool("isWorking", true);
            // At speed 2 the one-second clip needs half a second, which these thirty steps have to
            // cover. With the idle step before them, Done lands on step 31.
            s.Step(30);
            Assert.True(animator.IsInState("Work"));
            Assert.Equal(["Done@31"], s.Probe.Calls);
        }
        finally
        {
            // Runs after a failed assertion too, so the folder does not stay behind.
            dir.Delete(recursive: true);
        }
    }

    public static TheoryData<string, int, string> BadClips => new()
    {
        { "length: 1\nloop: yes\n", 2, "true or false" },
        { "length: 1\nlenght: 2\n", 2, "no field 'lenght'" },
        { "tracks:\n  - property: wobble\n    keys: [{time: 0, value: 1}]\n", 2, "unknown property 'wobble'" },
        { "tracks:\n  - property: position\n    keys:\n      - {time: 0, value: [1, 2]}\n      - {time: 1, value: [1, 2, 3]}\n", 5, "same form" },
        { "tracks:\n  - property: color\n    keys: [{time: 0, value: red}]\n", 3, "a colour is" },
        { "length: 1\ntracks:\n  - property: fill\n    keys: [{time: 0, value: 0}, {time: 2, value: 1}]\n", 3, "past the clip's length" },
        { "tracks:\n  - property: rotation\n    keys: [{time: 0, value: 0}, {time: 0, value: 1}]\n", 2, "two keys at 0" },
        { "events:\n  - {time: 0.5}\n", 2, "needs 'call'" },
        { "tracks:\n  - {property: sprite, keys: [{time: 0, value: sprites/none.svg}]}\n", 2, "no sprite 'sprites/none.svg'" },
        { "tracks: [\n", 2, "not valid YAML" },
    };

    [Theory]
    [MemberData(nameof(BadClips))]
    public void ClipFileProblemsNameTheFileAndLine(string yaml, int line, string problem)
    {
        // The lookup returns null for any sprite, which is what makes the sprites/none.svg row
        // fail. The path is just a label handed to Parse along with the text, and it must come
        // back in File.
        var e = Assert.Throws<AnimationFileException>(() => ClipFile.Parse(yaml, "Bad", "content/Bad.clip.yaml", _ => null));
        Assert.Equal(("content/Bad.clip.yaml", line), (e.File, e.Line));
        Assert.Contains(problem, e.Problem);
    }

    public static TheoryData<string, int, string> BadControllers => new()
    {
        { "states:\n  - {name: A, clip: Missing}\n", 2, "no clip 'Missing'" },
        { "default: B\nstates:\n  - {name: A}\n", 1, "default state 'B'" },
        { "states:\n  - {name: A}\ntransitions:\n  - {from: A, to: C, atEnd: true}\n", 4, "no state 'C'" },
        { "states:\n  - {name: A}\n  - {name: B}\ntransitions:\n  - {from: A, to: B}\n", 5, "needs 'when' conditions or 'atEnd: true'" },
        { "states:\n  - {name: A}\n  - {name: B}\ntransitions:\n  - {from: A, to: B, when: {go: true}}\n", 5, "'go' is not a parameter" },
        { "states:\n  - {name: A}\ntransitions:\n  - {to: A, atEnd: true}\n", 4, "either 'from: State' or 'anyState: true'" },
        { "states:\n  - {name: A}\n  - {name: A}\n", 1, "two states named 'A'" },
    };

    [Theory]
    [MemberData(nameof(BadControllers))]
    public void ControllerFileProblemsNameTheFileAndLine(string yaml, int line, string problem)
    {
        // With a clip lookup that finds nothing, the row naming the clip Missing fails on that;
        // the other rows name no clip, so their own faults are what gets reported.
        var e = Assert.Throws<AnimationFileException>(() => ControllerFile.Parse(yaml, "Bad", _ => null, "Bad.controller.yaml"));
        Assert.Equal(line, e.Line);
        Assert.Contains(problem, e.Problem);
    }
}
