namespace ToteTown.Play.Game;

/// <summary>The game's own values that remote configuration may tune.</summary>
public sealed class AppRemoteDatasVun_Qex : Singleton<AppRemoteDatasVun_Qex>
{
    [RemoteValue("use_rate")]
    public bool UseRate = true;

    /// <summary>Openings of the bonus-money popup from which the player may be asked for a rating.</summary>
    [RemoteValue("level_show_rate")]
    public int LevelShowRate = 2;

    /// <summary>Completed steals before the game shows interstitials.</summary>
    [RemoteValue("level_show_inter")]
    public int LevelShowInter = 2;

    /// <summary>Lets the bonus-money popup ignore its timer after <see cref="MinuteSpamInter"/> seconds of play.</summary>
    [RemoteValue("can_spam_ads")]
    public bool CanSpamAds = true;

    [RemoteValue("time_delay_show_get_money")]
    public float TimeDelayShowGetMoney = 60;

    [RemoteValue("minute_spam_inter")]
    public int MinuteSpamInter = 10;

    /// <summary>A <see cref="ListCustomMode"/> as JSON.</summary>
    [RemoteValue("mode_custom")]
    public string ModeCustom = "";

    public float GetTimeDelayInter() => TimeDelayShowGetMoney;

    protected override void SetUp() => Scene.Find<RemoteConfigManager>()?.Bind(this);
}
