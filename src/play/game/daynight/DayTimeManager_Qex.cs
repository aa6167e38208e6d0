namespace ToteTown.Play.Game;

/// <summary>Runs day and night in turn. A launch begins a fresh day; only the order of the nights carries over.</summary>
public sealed class DayTimeManager_Qex : Singleton<DayTimeManager_Qex>
{
    const string IsDayKey = "forest_is_day_time";
    const string DayCountKey = "forest_day_count";
    const string CycleTimeKey = "forest_cycle_time";
    const string EventIndexKey = "event_index";

    public static readonly Signal<int> OnStartNewDay = new();

    /// <summary>Raised every frame with the seconds left, of which the last may be slightly negative.</summary>
    public static readonly Signal<float> OnUpdateCycleTime = new();

    /// <summary>Raised with whether the phase that starts is a day.</summary>
    public static readonly Signal<bool> OnChangeCycle = new();

    public static readonly Signal<EventData_Qex> OnChangeEvent = new();

    public required CycleConfigs dayConfig;
    public required CycleConfigs nightConfig;
    public float simulateSpeed = 1;
    public required FixedCooldownTimer saveCycleTimer;
    public required EventEnvironment_Qex environment;
    public required ListEventData_Qex events;

    float totalCycleTime;

    /// <summary>The event of this night, or of the coming one.</summary>
    public EventData_Qex CurrentEvent { get => field ?? events.Datas[EventIndex]; private set; }

    /// <summary>Seconds left in the running phase.</summary>
    public float CycleTime { get; private set; }

    public float CycleRunTime => totalCycleTime - CycleTime;

    public bool IsDay
    {
        get => Store.GetBool(IsDayKey, true);
        private set => Store.SetBool(IsDayKey, value);
    }

    public int DayCount
    {
        get => Store.GetInt(DayCountKey, 0);
        private set
        {
            Store.SetInt(DayCountKey, value);
            OnStartNewDay.Raise(value);
        }
    }

    public float SaveCycleTime
    {
        get => Store.GetFloat(CycleTimeKey, dayConfig.TotalTime);
        private set => Store.SetFloat(CycleTimeKey, value);
    }

    public AnalyticsParameter DayParameter => new("day", $"{DayCount}");

    int EventIndex
    {
        get => Math.Clamp(Store.GetInt(EventIndexKey, 0), 0, events.Datas.Count - 1);
        set => Store.SetInt(EventIndexKey, value);
    }

    /// <param name="newGame">False resumes the stored phase with its stored time.</param>
    public void Init(bool newGame)
    {
        if (!newGame)
        {
            DoCycle(SaveCycleTime);
            return;
        }
        IsDay = true;
        DayCount = 0;
        StartCycle(isDay: true);
    }

    public void StartCycle(bool isDay)
    {
        IsDay = isDay;
        DoCycle(GetCycle(isDay).TotalTime);
        OnChangeCycle.Raise(isDay);
    }

    public CycleConfigs GetCycle(bool isDay) => isDay ? dayConfig : nightConfig;

    /// <summary>The phase ends within the next few frames.</summary>
    public void EndCycle() => CycleTime = 0.05f;

    public void StartEvent(EventData_Qex night)
    {
        ChooseEvent(night);
        StartCycle(isDay: false);
        Log.Info("Start event: " + night.ID);
    }

    public void ChooseEvent(EventData_Qex night)
    {
        AnalyticsLogger.Required.LogEvent("select_event", new AnalyticsParameter("id", night.ID));
        SetEvent(night);
    }

    public void NextEvent()
    {
        EventIndex = (EventIndex + 1) % events.Datas.Count;
        SetEvent(events.Datas[EventIndex]);
    }

    protected override void SetUp()
    {
        CycleTime = SaveCycleTime;
        SetEvent(events.Datas[EventIndex]);
        Init(newGame: true);
    }

    protected override void OnFrame()
    {
        if (saveCycleTimer.Call()) SaveCycleTime = CycleTime;
        if (Keyboard.WasPressed(Key.I)) EndCycle();
    }

    void SetEvent(EventData_Qex night)
    {
        Log.Info("set event: " + night.ID);
        CurrentEvent = night;
        OnChangeEvent.Raise(night);
    }

    void DoCycle(float time)
    {
        StopAllRoutines();
        StartRoutine(RunPhase(time));
    }

    IEnumerator<Wait> RunPhase(float time)
    {
        bool isDay = IsDay;
        if (isDay) environment.ReturnDefault();
        else environment.SetSettings(CurrentEvent.EnvSettings);

        totalCycleTime = CycleTime = time;
        while (CycleTime > 0)
        {
            CycleTime -= Clock.Delta * simulateSpeed;
            OnUpdateCycleTime.Raise(CycleTime);
            yield return Wait.Frame;
        }

        if (!isDay)
        {
            DayCount++;
            NextEvent();
        }
        StartCycle(!isDay);
    }
}

/// <param name="TotalTime">The length of a phase, in seconds.</param>
public sealed record CycleConfigs(float TotalTime);
