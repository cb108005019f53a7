namespace Stovetop.Game.Tests.Tasks;

/// <summary>
/// The burger kitchen's chain, one row per behaviour; the recipe words are those of
/// <see cref="StepTableTests"/>. Times are from the gesture; the drag-triggered steps start during the drag.
/// </summary>
public sealed partial class StepTableTests
{
    public static TheoryData<string, string> BurgerKitchenSteps => new()
    {
        // The mincer's lid opens 0.1 s after the tap, and the meat is ready 1.1 s later; it opens and counts once.
        { "MachineCap", "dormant tap wait:0.05 inactive:open_cap wait:0.1 hide:cap_close_indication show:open_cap call:one-shot_drag_Drag wait:1.0 inactive:meat_indication reports:0 wait:0.15 show:meat_indication reports:1" },
        { "MachineCap", "dormant tap wait:0.3 tap wait:2 hook:Working wait:2 reports:1" },
        // A piece of meat hops in; with pieces still on the tray it does not count.
        { "Meat", "tap wait:0 shrunk show:Active_Meat hide:Meat_Indi call:one-shot_fx_Drag inactive:handIndicator" },
        // The lid goes back on 0.1 s after the tap and counts once.
        { "Cap_Open", "tap wait:0.05 reports:0 inactive:Close_Cap wait:0.1 show:Close_Cap hide:Cap_Open_Indi show:Loading_Bar_All_Item show:Rotate_indication hide:Open_Cap call:one-shot_fx_Drag reports:1" },
        { "Cap_Open", "tap wait:1 tap wait:1 hook:CapOpenFunc wait:1 reports:1" },
        // The mince lands on the tray while the finger is still down; the next bowl a second later.
        { "DoughReady", "drag-to:Target wait:0 shrunk show:Active_Meat_In_Plate hide:Plate_Indi call:one-shot_drag_Drag wait:1.1 show:Trey_Collider show:Bowl_Indi reports:1" },
        { "DoughReady", "set:islast=true drag-to:Target wait:1.2 inactive:Trey_Collider inactive:Bowl_Indi reports:1" },
        { "DoughReady", "drop-away wait:2 unlocked" },
        // The mince into the press: nothing counts here.
        { "MeatPlacement", "tap wait:0 locked shrunk sprite-off order:9 show:Active_Meat scale:Bowl_Indi=0 hide:Trey_Collider show:Petty_Btn_Indi" },
        { "MeatPlacement", "dormant hook:ONNexttask show:Active_Meat show:Petty_Btn_Indi" },
        // The press rolls three times (0.9 s), then the patty hops out and the press goes.
        { "pettyRol", "tap wait:0 locked call:sound_fx_Sound show:roll hide:Petty_Btn_Indi wait:0.8 inactive:Ready_Petty wait:0.2 show:Ready_Petty show:Petty_Plate_Indi hide:." },
        { "BtnOn", "tap wait:0 locked reports:1" },
        // Into the pan: a second's hop, 4.5 s of frying, then the spatula comes up and it counts.
        { "pettyMove", "gate wait:0 locked shrunk show:Active_Meat_Simple_Petty hide:Stove_Coll wait:1.05 show:Loading_Panel call:loop_fx hide:Current_Indi wait:4.4 reports:0 wait:0.1 show:Spoon_Drag show:Spoon_Indi hide:Loading_Panel call:stop_Loop at:. reports:1" },
        // The turn: 0.3 s under the patty, 1 s of smoke, 3.5 s more on the bar, then the patty is handed over.
        { "SpoonPetty", "tap wait:0 locked wait:0.35 show:Loading_Panel call:loop_fx wait:4.4 reports:0 wait:0.1 hide:Loading_Panel show:Plate_Indi call:stop_Loop reports:1" },
        { "SpoonPetty", "tap wait:1 tap wait:5 reports:1" },
        // Onto the plate; unless it is the last, the oil bottle comes back first.
        { "PlatePetty", "gate wait:0 locked shrunk show:Active_Petty_In_Plate hide:Current_Indi wait:0.45 reports:0 inactive:Oil_Bottle_Indi wait:0.4 show:Oil_Bottle_Indi show:Stove_Coll reports:1 wait:0.2 x:Oil_Bottle=1.6 y:Oil_Bottle=-0.58" },
        { "PlatePetty", "set:islast=true gate wait:0.55 inactive:Oil_Bottle_Indi inactive:Stove_Coll reports:1" },
        // The beater beats from the moment it reaches the bowl; 6.1 s later it counts.
        { "Bitter", "dormant drag-to:Target wait:0 sprite-off hide:Current_Indi hide:Current_Meat show:Meat_Anim show:Bitter_Sound call:loop_fx wait:6 reports:0 wait:0.2 call:stop_Loop reports:1" },
        { "Bitter", "dormant drop-away wait:7 reports:0" },
        // The onion tips in at once; the beater is ready 1.4 s later and it counts.
        { "Onion", "dormant drag-to:Target wait:0 shrunk hide:Current_Indication call:one-shot_fx_Drag wait:1.3 reports:0 wait:0.2 show:Active_Item show:loadingBar show:Next_item_BoxCollider show:Next_Indication x:Onion_Bowl=10 reports:1" },
        // A shaker pours 2.5 s; the first of a round does not show the onion bowl yet.
        { "salt", "drag-to:Target wait:0 shrunk show:Active_Anim show:Active_Item hide:Current_Indication call:loop_fx wait:2.4 reports:0 wait:0.2 show:Next_Indication inactive:Onion_Bowl call:stop_Loop reports:1" },
        // The oil pours at once at the pouring spot; 3.7 s later the first patty on the tray is ready and it counts.
        { "OilBotal", "drag-to:Target wait:0 shrunk show:Active_Anim call:loop_fx wait:0.75 show:Active_Item wait:2.9 reports:0 wait:0.1 show:Next_Indication call:stop_Loop reports:1" },
        { "ApplyChess", "tap wait:0 locked reports:1" },
    };

    [Theory]
    [MemberData(nameof(BurgerKitchenSteps))]
    public void ABurgerKitchenStepActsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
