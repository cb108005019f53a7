using System.Collections;
using Stovetop.Engine.UI;

namespace Stovetop.Game.Monetization;

/// <summary>
/// Fills a loading bar over <see cref="LoadingDuration"/> seconds of game time after the policy is
/// accepted, then loads the next scene. It never waits for the outside services: they start in the
/// background and the game is playable without them.
/// </summary>
public abstract class SplashLoading : SplashCallback
{
    public Image? LoadingBar;
    public float LoadingDuration = 7f;
    public int SceneToLoadIndex;

    public override void OnPolicyAccepted() => StartRoutine(LoadNextLevel());

    public IEnumerator LoadNextLevel()
    {
        var progress = 0f;
        while (true)
        {
            progress = LoadingDuration > 0 ? progress + Host.Time.DeltaTime / LoadingDuration : 1f;
            if (LoadingBar != null) LoadingBar.FillAmount = progress;
            if (progress >= 1f)
            {
                Host.Scenes.LoadScene(SceneToLoadIndex);
                yield break;
            }
            yield return null;
        }
    }
}
