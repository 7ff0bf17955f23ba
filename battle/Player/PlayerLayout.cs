/*
 * Assembles the player's fish from a FishLayout and ties it to the battle display. Build adds the
 * movement first, connects the boost button and the joystick, and attaches Player last, once Auras
 * has hung the effects on the same layout. Gauges, stamina bar and kill stack belong to the
 * display and are only referenced here, while the particle effects become part of the fish.
 */
namespace Reefrise.Battle;

/// <summary>The player's fish, wired to the display and the controls.</summary>
internal static class PlayerLayout
{
    private const float SecondsBetweenBites = 0.7f;
    private const float MouthRadius = 0.2f;

    public static Player Build(BattleDisplay display, LevelMergeListData fishTable)
    {
        var layout = new FishLayout(nameof(Player), FishLayout.UsualLength, isPlayer: true, MouthRadius);
        var movement = layout.Root.Carry(new PlayerMovement(layout.Movement)
        {
            Speed = 4.4f,
            RotateSpeed = 280,
            boostMultiply = 2.4f,
            boostDisplay = display.Stamina,
            boundWarning = display.BoundWarning,
        });
        // Press and release must reach the same movement object that was just attached, which is
        // why Carry's result is kept.
        display.BoostButton.Pressed.Add(movement.OnPointerDown);
        display.BoostButton.Released.Add(movement.OnPointerUp);
        layout.Root.Add(new PlayerController { Joystick = display.Stick });
        return layout.Root.Carry(new Player(layout.Parts)
        {
            listData = fishTable,
            killStackControl = display.KillStack,
            expBar = display.Experience,
            Auras = Auras(layout, display),
            scaleValue = FishLayout.Growth,
            AttackSpeed = SecondsBetweenBites,
        });
    }

    private static PlayerEffects Auras(FishLayout layout, BattleDisplay display)
    {
        // Starts inactive and at scale 0, so the caption stays unseen on the name plate until
        // LevelUpText brings it up.
        var levelUp = new Caption("LEVEL UP!", 40).Colored(Palette.Gold).At(0, 104).Scaled(0).Inactive();
        layout.Parts.Plate.Add(levelUp);
        // Each timed power-up needs a pair from here: an effect worn by the fish and a gauge from
        // the display.
        return new PlayerEffects
        {
            sheildEffect = layout.Wear(Effects.Shield()),
            sheildSlider = display.SheildGauge,
            boostEffect = layout.Wear(Effects.FreeBoost(), isBehind: true),
            boostSlider = display.BoostGauge,
            destroyerEffect = layout.Wear(Effects.Destroyer(), isBehind: true),
            oneshotSlider = display.DestroyerGauge,
            healingEffect = layout.Wear(Effects.Healing()),
            healSlider = display.HealingGauge,
            levelUpEffect = layout.Wear(Effects.LevelUp()),
            chooseUpgradeEffect = layout.Wear(Effects.Upgrade()),
            evolution1 = layout.Wear(Effects.Evolution(), isBehind: true),
            levelUpText = levelUp.Carry(new LevelUpText()),
            healingTextPrefab = FloatingTexts.Healing,
            gainExpTextPrefab = FloatingTexts.Experience,
        };
    }
}
