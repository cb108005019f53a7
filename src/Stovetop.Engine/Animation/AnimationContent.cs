using Stovetop.Engine.Content;
using Stovetop.Engine.Platform;
using Stovetop.Engine.Rendering;

namespace Stovetop.Engine.Animation;

/// <summary>
/// Clip and controller files as content assets, so a level names a controller by path
/// (<c>Animator: {controller: Animations/Chef/Chef}</c>), a controller its clips and a clip its
/// sprites, all through the same resources; editing a clip reloads whatever was built from it.
/// </summary>
public static class AnimationContent
{
    public static void Register(ContentRegistry registry)
    {
        registry.RegisterAsset<AnimationClip>([ClipFile.Extension], LoadClip);
        registry.RegisterAsset<AnimatorController>([ControllerFile.Extension], LoadController);
    }

    private static AnimationClip? LoadClip(AssetRequest request) => Read(request, text =>
        ClipFile.Parse(text, request.Name, request.File, path => Find<Sprite>(request, path)));

    private static AnimatorController? LoadController(AssetRequest request) => Read(request, text =>
        ControllerFile.Parse(text, request.Name, path => Find<AnimationClip>(request, path), request.File));

    /// <summary>An asset by content path; the resources' reason for refusing it becomes the problem on the naming line.</summary>
    private static T Find<T>(AssetRequest request, string path) where T : class =>
        request.Resources.Resolve(path, typeof(T), request.Report, out var problem) as T ?? throw new InvalidDataException(problem);

    private static T? Read<T>(AssetRequest request, Func<string, T> parse) where T : class
    {
        try
        {
            return parse(PlainFile.ReadAllText(request.FullPath, ContentYaml.MaxFileBytes));
        }
        catch (AnimationFileException e)
        {
            request.Report.Add(e.File, e.Line, "", e.Problem);
            return null;
        }
    }
}
