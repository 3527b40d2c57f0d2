/*
 * Converts between DateTime and whole Unix seconds in UTC, dropping fractions of a second.
 */
namespace Velmire;

public static class DateDimeUtil
{
    public static DateTime ConvertFromUnixTimestamp(int seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    public static int ConvertToUnixTimestamp(DateTime date) => (int)(date.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;
}
