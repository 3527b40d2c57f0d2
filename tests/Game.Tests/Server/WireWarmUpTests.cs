/*
 * Checks which types WireWarmUp.Records() collects, responses and requests as well as records
 * nested in them, and passes each collected type through RoundTrip, which must not throw.
 * BaseAnalyticEvent has to stay out of the set.
 */
namespace Velmire.Game.Tests.Server;

public class WireWarmUpTests
{
    [Fact]
    public void Reaches_the_records_of_a_dates_end_and_those_inside_them()
    {
        var records = WireWarmUp.Records();

        Assert.Contains(typeof(ServerActionResponse<SRICompleteGame>), records);
        Assert.Contains(typeof(SRICompleteGameReward), records);
        Assert.Contains(typeof(ServerCompleteGameRequestData), records);
        Assert.Contains(typeof(AnalyticCompleteMatchData), records);
        Assert.DoesNotContain(typeof(BaseAnalyticEvent), records);
    }

    [Fact]
    public void Every_record_makes_the_round_trip_empty()
    {
        foreach (var type in WireWarmUp.Records())
            WireWarmUp.RoundTrip(type);
    }
}
