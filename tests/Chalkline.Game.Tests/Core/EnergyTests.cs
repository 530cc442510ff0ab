/*
 * Checks that energy refills by the clock, across restarts, odd stored values, time zones and
 * clock changes. The tests rest on a cap of 50 and a refill of 4 every 600 seconds, which is
 * pending only below the cap. Restarts are played by opening a second set of services on the same
 * folder with the clock moved between the two.
 */
using Chalkline.Game.Tests.Core.Saving;

namespace Chalkline.Game.Tests.Core;

public class EnergyTests
{
    /// <summary>
    /// Play starts from 50 - 20 = 30. After 1900 seconds three whole periods have passed, giving 30
    /// + 3 * 4 = 42 with the next refill at 2400, still in step with the moment of spending. After
    /// 4200 seconds seven periods would give 58, so the cap of 50 holds and no refill is due.
    /// </summary>
    [Theory]
    [InlineData(599, 30, 600)]
    [InlineData(600, 34, 1200)]
    [InlineData(1900, 42, 2400)]
    [InlineData(4200, 50, null)]
    // A clock set far back: the refill it would wait for comes a period from now instead.
    [InlineData(-5000, 30, -4400)]
    public void TimeAwayIsCreditedInPhaseAndUpToTheCap(int secondsAway, int energy, int? nextRefill)
    {
        using var data = new TemporaryFolder();
        var clock = new ManualClock();
        var spentAt = clock.Now;
        using (var game = new CoreServices(data, clock))
            game.Energy.RemoveResource(20);

        clock.Now = spentAt.AddSeconds(secondsAway);
        using var restarted = new CoreServices(data, clock);

        Assert.Equal(energy, restarted.Energy.GetEnergyAmount());
        Assert.Equal(nextRefill is { } due ? spentAt.AddSeconds(due) : EachSecondManager.EmptyTime, restarted.Energy.GetNextRefillTime());
    }

    /// <summary>What a damaged file or a clock set wrong can leave. Energy above the cap, from a grant, is the player's.</summary>
    [Theory]
    [InlineData(-7, null, 0, 600)]
    [InlineData(30, null, 30, 600)]
    [InlineData(30, 1_000_000_000L, 30, 600)]
    [InlineData(30, 300L, 30, 300)]
    [InlineData(80, 300L, 80, null)]
    public void StoredEnergyThatNoPlayLeavesIsReadAsPlayCouldLeaveIt(int stored, long? dueIn, int energy, int? nextRefill)
    {
        using var data = new TemporaryFolder();
        var clock = new ManualClock();
        // Without a due time the record holds 0, and the refill is then expected a full 600
        // seconds from now, as it is for one absurdly far ahead. A due time 300 seconds away is
        // kept.
        var due = dueIn is { } seconds ? clock.Now.AddSeconds(seconds).ToUnixTimeMilliseconds() : 0;
        data.Write("Energy.dat", StandardFormatter.Write(new EnergySaveData { CurrentEnergy = stored, NextRefillTime = due }));

        using var game = new CoreServices(data, clock);

        Assert.Equal(energy, game.Energy.GetEnergyAmount());
        Assert.Equal(nextRefill is { } next ? clock.Now.AddSeconds(next) : EachSecondManager.EmptyTime, game.Energy.GetNextRefillTime());
    }

    [Fact]
    public void OnlyBeingBelowTheCapKeepsARefillPending()
    {
        using var game = new CoreServices();
        game.Energy.RemoveResource(4);
        var due = game.Energy.GetNextRefillTime();
        game.Run(5);
        game.Energy.RemoveResource(1);
        // Spending again while a refill is pending must not push it back.
        Assert.Equal(due, game.Energy.GetNextRefillTime());

        game.Energy.AddResource(10);
        game.Energy.RemoveResource(1);
        // 45 + 10 - 1 = 54 is still above the cap, so spending here starts no refill. Taking 99
        // next stops at 0 and starts a fresh period.
        Assert.Equal((54, EachSecondManager.EmptyTime), (game.Energy.GetEnergyAmount(), game.Energy.GetNextRefillTime()));

        game.Energy.RemoveResource(99);
        Assert.Equal((0, game.Clock.Now.AddSeconds(600)), (game.Energy.GetEnergyAmount(), game.Energy.GetNextRefillTime()));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(-5)]
    public void AChangeOfTimeZoneNeitherGivesNorWithholdsEnergy(int hours)
    {
        using var game = new CoreServices();
        game.Energy.RemoveResource(20);

        // The zone changes while a refill is pending; only real elapsed time may bring it, so 2
        // seconds give nothing and 600 more give 4.
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Away", TimeSpan.FromHours(hours), "Away", "Away");
        game.Run(2);
        Assert.Equal(30, game.Energy.GetEnergyAmount());

        game.Clock.Advance(TimeSpan.FromSeconds(600));
        game.Step();
        Assert.Equal(34, game.Saves.Require<EnergySaveData>(SaveDataIds.ENERGY).CurrentEnergy);
    }

    [Fact]
    public void TheSecondKeepsBeatingWhenTheClockIsSetBack()
    {
        using var game = new CoreServices();
        var beats = 0;
        EachSecondManager.Instance.OnEachSecond.Add(() => beats++);

        game.Clock.Now -= TimeSpan.FromDays(1);
        game.Run(3.2f);

        // A beat that waited for the old wall time to return would stay silent for a day.
        Assert.Equal(3, beats);
    }
}
