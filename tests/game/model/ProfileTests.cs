using System.Reflection;
using System.Text.Json;
using Vellorun.Game.Model.Saving;

namespace Vellorun.Game.Tests.Model;

public sealed class ProfileTests : GameTest
{
    const string Key = "com.pelmora.vellorun";

    static string Sample => File.ReadAllText(Fixture("profile.base64"));

    [Fact]
    public void A_first_start_stores_a_new_profile_and_the_next_start_reads_what_was_saved()
    {
        Start("Main");
        Assert.Equal((5000, 1, 1), (Player.Coin, Player.LastLevelIndex, Player.VehicleMap.Keys.Single()));
        Assert.Contains(Key, File.ReadAllText(Data[Preferences.FileName]), StringComparison.Ordinal);

        (Player.Coin, Player.HardCurrency, ((PlayerModel)Player).Level, Player.FailCount) = (123, 4, 5, 6);
        Game.Get<Dispatcher>().Dispatch(GameEvent.SaveGame);
        Start("Main");

        Assert.Equal((123, 4, 5, 6), (Player.Coin, Player.HardCurrency, Player.Level, Player.FailCount));
    }

    [Theory]
    [InlineData(Key)]
    [InlineData("vellorunSave")]
    public void A_profile_from_another_serialiser_loads_under_either_key(string key)
    {
        Store(key, Sample);
        Start("Main");

        Assert.Equal((7350, 2, 8), (Player.Coin, Player.SelectedCarId, Player.NextLevelIndex));
        Assert.Equal([1, 2], Player.VehicleMap.Keys);
        Assert.Equal(Enumerable.Range(1, 7).Select(n => (1 + n % 3, 20.5f + n)), Player.Results.Select(run => (run.StarCount, run.ElapsedTime)));
        Assert.Equal(new DateTime(2020, 3, 4, 5, 6, 7, DateTimeKind.Utc), Player.RewardData.NextRewardTime);
        Assert.False(Preferences.Has("vellorunSave"));
    }

    [Fact]
    public void A_profile_of_the_earlier_layout_is_completed()
    {
        Store(Key, File.ReadAllText(Fixture("profile-version-0.base64")));
        Start("Main");

        Assert.Equal((1200, 3, 2, 0), (Player.Coin, Player.Results.Count, Player.VehicleMap.Count, Player.NextLevelIndex));
        Assert.False(Player.Inventory.HaveItem(ItemType.Paintings, "red"));
        Assert.All(Player.VehicleMap.Values, car => Assert.Null(car.Vinyls));
    }

    [Theory]
    [InlineData("not Base64!", true, 7350, Recovery.LastGoodCopy)]
    [InlineData("AAEAAAD/////", false, 5000, Recovery.StartedAfresh)]
    public void An_unreadable_profile_is_kept_and_the_game_goes_on(string damaged, bool playedBefore, int coins, Recovery recovery)
    {
        if (playedBefore)
        {
            Store(Key, Sample);
            Start("Main").Get<Dispatcher>().Dispatch(GameEvent.SaveGame);
            Stop();
        }

        Store(Key, damaged);
        Start("Main");

        Assert.Equal((coins, recovery), (Player.Coin, Game.Get<IBackEndService>().Recovery));
        Assert.Equal(damaged, File.ReadAllText(Data["profile.damaged-1"]));
    }

    [Fact]
    public void A_profile_whose_key_is_damaged_comes_back_from_the_last_good_copy()
    {
        Store(Key, Sample);
        Start("Main").Get<Dispatcher>().Dispatch(GameEvent.SaveGame);
        Stop();
        var damaged = File.ReadAllText(Data[Preferences.FileName]).Replace(Key, "com.pelmora.vellorum", StringComparison.Ordinal);
        File.WriteAllText(Data[Preferences.FileName], damaged);
        Start("Main");

        Assert.Equal((7350, Recovery.LastGoodCopy), (Player.Coin, Game.Get<IBackEndService>().Recovery));
        Assert.Equal(damaged, File.ReadAllText(Data[Preferences.FileName + ".damaged-1"]));
    }

    [Theory]
    [InlineData(typeof(PlayerModel_v0_old), typeof(PlayerModel))]
    [InlineData(typeof(SettingsVo_v0_old), typeof(SettingsVo))]
    [InlineData(typeof(VehicleStateVo_v0_old), typeof(VehicleStateVo))]
    [InlineData(typeof(LevelResultVo_v0_old), typeof(LevelResultVo))]
    [InlineData(typeof(RewardUserData_v0_old), typeof(RewardUserData))]
    public void Every_member_of_the_first_layout_is_in_the_current_one_under_its_name_and_type(Type old, Type current)
    {
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var now = current.GetFields(Members).ToDictionary(field => field.Name);

        Assert.True(old.IsDefined(typeof(SerializableAttribute)));
        Assert.All(old.GetFields(Members), field =>
        {
            Assert.True(now.TryGetValue(field.Name, out var same), $"{current.Name} has no {field.Name}.");
            Assert.Equal((Current(field.FieldType), IsKeptOut(field)), (same.FieldType, IsKeptOut(same)));
        });

        static bool IsKeptOut(FieldInfo field) => field.IsDefined(typeof(NonSerializedAttribute));

        static Type Current(Type type) =>
            type.IsGenericType ? type.GetGenericTypeDefinition().MakeGenericType([.. type.GenericTypeArguments.Select(Current)])
            : type.Name.EndsWith("_v0_old", StringComparison.Ordinal) ? type.Assembly.GetType(type.FullName![..^"_v0_old".Length])!
            : type;
    }

    void Store(string key, string text) =>
        File.WriteAllText(Data[Preferences.FileName], JsonSerializer.Serialize(new Dictionary<string, string> { [key] = text }));
}
