/*
 * The label follows the balance signal and the coin flight follows the separate gain signal, so
 * spending changes the number without any coins.
 */
namespace ToteTown.Play.Game;

/// <summary>The HUD's money counter, into which coins fly when money is gained.</summary>
public sealed class CoinBarVun_Qex : Component
{
    public required Label coinText;
    public required GetPointBar getPoint;
    public required Transform getCoinPosition;

    protected override void OnStart()
    {
        CurrencyManager_Qex.OnChangeMoney.Listen(this, Show);
        CurrencyManager_Qex.OnGetMoney.Listen(this, FlyCoinsIn);
        // The signal reports only changes, so the starting balance is read here.
        Show(CurrencyManager_Qex.Required.Money);
    }

    void Show(BigNumber money) => coinText.Text = money.ToString();

    void FlyCoinsIn(BigNumber amount, int icons) => getPoint.Get(icons, getCoinPosition.Position);
}
