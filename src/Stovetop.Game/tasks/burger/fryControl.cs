using System.Collections;
using System.Numerics;
using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Core;
using Stovetop.Game.Interaction;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Burger;

/// <summary>
/// The frying corner of the kitchen (not a step): as the stage opens the pan swings onto the stove and
/// the stove's button is pointed at; <see cref="Stove"/> (the button's callback) lights the fire, brings
/// the oil bottle over and points at it.
/// </summary>
public class fryControl : Component
{
    public static readonly Vector3 PanOnStove = new(0.83f, 1.23f, 0f);
    public static readonly Vector3 BottleBeside = new(1.36f, -1.83f, 0f);

    public GameObject? On_Btn;
    public GameObject? Off_Btn;
    public GameObject? Oil_Bottle;
    public GameObject? Fire;
    public GameObject? Indication_Stove_Btn;
    public GameObject? Indication_Oil_Bottle;
    public AudioChannel? Fire_s;
    public Transform? Pan;
    public AudioClip? DragSound;

    protected override void Start()
    {
        LiveServices.Current?.Audio?.PlaySound(DragSound, 1f, AudioType.Sound);
        if (Pan == null) return;
        Pan.LocalRotateTo(0f, 1f);
        Pan.LocalMoveTo(PanOnStove, 1f).SetEase(Ease.Linear).OnComplete(() =>
        {
            var button = Off_Btn?.GetComponent<BoxCollider2D>();
            if (button != null) button.Enabled = true;
            Indication_Stove_Btn?.SetActive(true);
        });
    }

    /// <summary>Hook: the stove button was pressed.</summary>
    public void Stove() => StartRoutine(FireUp());

    private IEnumerator FireUp()
    {
        yield return new WaitForSeconds(0.01f);
        Off_Btn?.SetActive(false);
        On_Btn?.SetActive(true);
        Indication_Stove_Btn?.SetActive(false);
        Oil_Bottle?.Transform.LocalMoveTo(BottleBeside, 1f);
        Fire?.SetActive(true);
        if (Host.Prefs.GetInt(GameConstants.soundStatus) == 0) Fire_s?.Play();
        yield return new WaitForSeconds(1.01f);
        Indication_Oil_Bottle?.SetActive(true);
    }
}
