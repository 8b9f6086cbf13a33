namespace Purrspire.Game.Framework;

/// <summary>What a <see cref="SavedTimer"/> writes under its key.</summary>
public enum SavedTimerFormat
{
    /// <summary>The start date, or "0" when stopped. The period is the owner's to supply.</summary>
    Date,

    /// <summary>The period, "_" and the start date; "0_0" when stopped.</summary>
    PeriodAndDate,

    /// <summary>The same, except that a stopped timer keeps its last period: "600_0".</summary>
    KeptPeriodAndDate,
}
