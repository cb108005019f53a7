using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Interaction;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Collect;

/// <summary>
/// Counts the toppings put on: each topping's report calls <see cref="ShowtoppingCount"/>; the call after
/// the count has reached <see cref="TotalCount"/> clears the tray away and brings the next topping in.
/// </summary>
public class ToppingCounting : Component
{
    public const float CompletionDelay = 2f;

    public int Count;
    public int TotalCount = 2;
    public Transform? thistoppingObject;
    public Transform? NextToppingObj;
    public GameObject? MainObj;
    public GameObject? card;

    public void ShowtoppingCount()
    {
        LiveServices.Current?.Vfx?.PlayStarParticles();
        Host.Log.Debug("Count" + Count);
        if (Count >= TotalCount)
        {
            Host.Log.Debug("else" + Count);
            Count = 0;
            Invoke(nameof(ShowCompletion), CompletionDelay);
            card?.SetActive(false);
            return;
        }
        Count++;
    }

    public void ShowCompletion()
    {
        Host.Log.Debug("ShowCompletion" + Count);
        LiveServices.Current?.Audio?.PlayCommonSound(SoundType.ToolAppear, 1f);
        if (thistoppingObject == null)
        {
            Completed();
            return;
        }
        thistoppingObject.LocalMoveXTo(-10f, 1f).SetEase(Ease.OutBack).OnComplete(Completed);
    }

    private void Completed()
    {
        NextToppingObj?.GameObject.SetActive(true);
        MainObj?.SetActive(false);
    }
}
