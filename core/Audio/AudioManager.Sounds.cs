/*
 * Ties each effect to a fixed key, which PlaySFX looks up in the sound table by exact,
 * case-sensitive match. With sound switched off, or no row for the key, the call does nothing and
 * reports nothing. The home theme instead goes through PlayLongSound, which obeys the music switch
 * and replaces the clip on the one music source.
 */
namespace Reefrise.Core;

// One operation for each named sound.
public sealed partial class AudioManager
{
    /// <summary>
    /// Starts the theme over even if it is already running; ThemeMusic asks IsThemePlaying first to
    /// avoid that.
    /// </summary>
    public void PlayHomeTheme() => PlayLongSound(HomeTheme);

    public void PlayBubble() => PlaySFX("BUBBLE");

    public void PlayCombo2() => PlaySFX("COMBO2");

    public void PlayCombo3() => PlaySFX("COMBO3");

    public void PlayCombo4() => PlaySFX("COMBO4");

    public void PlayCombo5() => PlaySFX("COMBO5");

    public void PlayCombo6() => PlaySFX("COMBO6");

    public void PlayOpenGift() => PlaySFX("OPENGIFT");

    public void PlayUIClick() => PlaySFX("UICLICK");

    public void PlayMerge() => PlaySFX("MERGE");

    public void PlayMoveFish() => PlaySFX("MOVEFISH");

    public void PlayMakeGold() => PlaySFX("MAKEGOLD");

    public void PlayBite() => PlaySFX("BITE");

    public void PlayBigBite() => PlaySFX("BIGBITE");

    public void PlayEatFood() => PlaySFX("EATFOOD");

    public void PlayEatPearl() => PlaySFX("EATPEARL");

    public void PlayLevelUp() => PlaySFX("LEVELUP");

    public void PlaySlash() => PlaySFX("SLASH");

    /// <summary>
    /// The key must equal the name in the table's row letter for letter, so changing its spelling
    /// here alone would silence the sound.
    /// </summary>
    public void PlayBossComming() => PlaySFX("BOSSCOMMING");

    public void PlayCountDownTick() => PlaySFX("COUNTDOWNTICK");

    public void PlayWhistle() => PlaySFX("WHISTLE");

    public void PlayWin() => PlaySFX("WIN");

    public void PlayLose() => PlaySFX("LOSE");

    public void PlayItemPop() => PlaySFX("ITEMPOP");

    public void PlayItemActive() => PlaySFX("ITEMACTIVE");

    public void PlayPearlShaking() => PlaySFX("PEARLSHAKING");

    public void PlayPearlClose() => PlaySFX("PEARLCLOSE");

    public void PlayChooseUpgrade() => PlaySFX("CHOOSEUPGRADE");

    public void PlayCoinSell() => PlaySFX("COINSELL");

    /// <summary>
    /// CoinAnim calls this for each icon that lands, so a burst of 10 icons can ask for it 10 times
    /// in quick succession.
    /// </summary>
    public void PlayCoinUp() => PlaySFX("COINUP");

    public void PlaySpinTick() => PlaySFX("SPINTICK");

    public void PlaySpinReward() => PlaySFX("SPINREWARD");

    public void PlayReleaseFish() => PlaySFX("RELEASEFISH");

    public void PlayCoinToTop() => PlaySFX("COINTOTOP");

    public void PlayBuyItem() => PlaySFX("BUYITEM");

    public void PlayCasualLose() => PlaySFX("CASUALLOSE");

    public void PlayOpenLevelUpgrade() => PlaySFX("OPENLEVELUPGRADE");

    /// <summary>The end of a boost is silent.</summary>
    public void PlayStopBoost() { }
}
