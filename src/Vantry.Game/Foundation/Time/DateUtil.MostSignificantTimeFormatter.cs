/*
 * Tries the units from the smallest allowed upwards and takes the first whose count is within its
 * maximum; days have none and catch the rest. Each count is divided from the original seconds, so
 * rounding never builds on rounding.
 */
using System.Globalization;

namespace Vantry.Game;

public static partial class DateUtil
{
    /// <summary>Writes a duration as one number and the localized word for its unit.</summary>
    public sealed class MostSignificantTimeFormatter
    {
        /// <summary>
        /// Must stay ordered from smallest to largest, because Format compares these values with
        /// &lt;=.
        /// </summary>
        public enum TimePrecision
        {
            Seconds,
            Minutes,
            Hours,
            Days,
        }

        /// <summary>The smallest unit that may be used.</summary>
        public TimePrecision Precision { get; init; } = TimePrecision.Minutes;

        public long MaxSeconds { get; init; } = 59;

        /// <summary>
        /// Inclusive, and compared after rounding: by default 3541 seconds round up to 60 minutes,
        /// exceed 59 and show as 1 hour.
        /// </summary>
        public long MaxMinutes { get; init; } = 59;

        public long MaxHours { get; init; } = 23;

        /// <summary>
        /// When true, a started unit counts as whole: 61 seconds give 2 minutes, otherwise 1.
        /// </summary>
        public bool RoundUp { get; init; } = true;

        public string Format(long timeInSeconds)
        {
            var seconds = Math.Max(timeInSeconds, 0);
            if (Precision <= TimePrecision.Seconds && seconds <= MaxSeconds)
                return WithUnit(seconds, "ui_second");

            var minutes = DivisionFunc(seconds, TimeSpan.SecondsPerMinute);
            if (Precision <= TimePrecision.Minutes && minutes <= MaxMinutes)
                return WithUnit(minutes, "ui_minute");

            var hours = DivisionFunc(seconds, TimeSpan.SecondsPerHour);
            if (Precision <= TimePrecision.Hours && hours <= MaxHours)
                return WithUnit(hours, "ui_hour");

            return WithUnit(DivisionFunc(seconds, TimeSpan.SecondsPerDay), "ui_day");
        }

        private static string WithUnit(long number, string unitKey) =>
            number.ToString(CultureInfo.InvariantCulture) + LocalizedString.Get(unitKey);

        /// <summary>
        /// Expects a numerator of 0 or more, which Format ensures by clamping.
        /// </summary>
        private long DivisionFunc(long numerator, long denominator) =>
            (numerator / denominator) + (RoundUp && numerator % denominator > 0 ? 1 : 0);
    }
}
