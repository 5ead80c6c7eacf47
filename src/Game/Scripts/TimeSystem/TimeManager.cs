/*
 * Keeps the time as minutes since midnight and moves it on each frame while AllowTimeUpdate is
 * set. OnFrame wraps the clock at midnight and counts the day, then turns the sun, switches
 * between day and night if the range was crossed, and reports a new minute. StoreManager stops the
 * clock at closing and uses SetTime to jump to the next opening.
 */
using System.Globalization;

namespace Halvecroft.Marlowick;

/// <summary>The shop's clock, which also turns the sun and switches between day and night.</summary>
public sealed class TimeManager : Component
{
    public const int MinutesPerDay = 1440;

    private const float FogFadeSeconds = 3;

    private float totalMinutes;
    private float timeScale = 1;
    private Light? sun;
    private bool wasNightTime;
    private int previousMinute;

    /// <summary>With true when night begins, and once at the start with the present state.</summary>
    public event Action<bool>? OnNightTimeChanged;

    public event Action? OnMinutePassed;

    public static TimeManager Instance { get; private set; } = null!;

    public float sunMidnightOffset { private get; init; } = -90;
    public float sunDirectionOffset { private get; init; } = -90;
    public required TimeRange nightTime { private get; init; }
    public IReadOnlyList<Material> emissiveMaterials { private get; init; } = [];
    public Color nightFogColor { private get; init; } = new(0.5f, 0.5f, 0.5f);
    public Color dayFogColor { private get; init; } = new(0, 0, 1);

    public bool AllowTimeUpdate { get; set; } = true;
    /// <summary>
    /// The fraction is dropped: 605.9 gives 605, which reads as 10:05.
    /// </summary>
    public int TotalMinutes => (int)totalMinutes;
    public int Hour => TotalMinutes / 60;
    public int Minute => TotalMinutes % 60;

    public bool IsNightTime() => nightTime.IsWithinRange(TotalMinutes);

    public void SetTime(int newHour, int newMinute)
    {
        // Clamped, so 24:75 becomes 23:59, or 1439 minutes, and never reaches the next day.
        // TotalDays is left alone, so a caller that skips a night counts the day itself.
        totalMinutes = TimeRange.ToMinutes(Math.Clamp(newHour, 0, 23), Math.Clamp(newMinute, 0, 59));
        TurnSun();
    }

    /// <summary>Sets the minutes that pass in each second of game time.</summary>
    public void SetTimeScale(float newTimeScale) => timeScale = MathF.Max(0, newTimeScale);

    public string GetFormattedTime() => new TimeOnly(Hour, Minute).ToString("hh:mm tt", CultureInfo.InvariantCulture);

    protected override void OnCreate()
    {
        Instance = this;

        // Not left to the first frame: a save, or another object's first frame, may ask for the time sooner.
        totalMinutes = DataManager.Instance.Data.TotalMinutes;
    }

    protected override void OnFirstFrame()
    {
        sun = Scene.Add(new Node("Sun")).Add(new Light { Kind = LightKind.Directional });
        Host.Atmosphere.Sun = sun;
        // Set to the opposite of the truth, so that the first OnFrame to update the clock sees a
        // change and announces the present state.
        wasNightTime = !IsNightTime();
        TurnSun();
    }

    protected override void OnFrame()
    {
        if (!AllowTimeUpdate)
            return;

        totalMinutes += Time.Delta * timeScale;
        if (totalMinutes >= MinutesPerDay)
        {
            // The clock restarts at exactly 0, and any overshoot past midnight is dropped.
            totalMinutes = 0;
            DataManager.Instance.Data.TotalDays = SaveRepair.CountedUp(DataManager.Instance.Data.TotalDays);
        }

        TurnSun();
        if (IsNightTime() != wasNightTime)
            ChangeNightTime(!wasNightTime);

        // A frame that passes several minutes raises one event, not one for each.
        if (previousMinute != Minute)
        {
            previousMinute = Minute;
            OnMinutePassed?.Invoke();
        }
    }

    /// <summary>
    /// With the default offset, midnight gives an angle of -90, 06:00 gives 0 and noon gives 90.
    /// Before the first frame there is no sun yet, and the call does nothing.
    /// </summary>
    private void TurnSun() => sun?.Node.Turned(sunMidnightOffset + totalMinutes / MinutesPerDay * 360, sunDirectionOffset);

    private void ChangeNightTime(bool isNight)
    {
        wasNightTime = isNight;
        OnNightTimeChanged?.Invoke(isNight);
        foreach (var material in emissiveMaterials)
            material.IsEmitting = isNight;

        var atmosphere = Host.Atmosphere;
        var fog = isNight ? nightFogColor : dayFogColor;
        Tween.Value(Node, atmosphere, () => atmosphere.FogColor, fog, FogFadeSeconds, color => atmosphere.FogColor = color)
            .Eased(Ease.Linear);
    }
}
