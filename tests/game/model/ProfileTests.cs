/*
 * Checks how the game stores, loads, upgrades and rescues the player's profile. Most tests write
 * the preferences file by hand, start the game on it, and compare the loaded player and the
 * reported recovery with what they expect. Text that was refused or replaced must turn up
 * unchanged in a numbered "damaged" file. Tests that need a last good copy first let the game load
 * the sample and save it, and they stop the game before they rewrite its file. The last tests
 * compare the classes of the first layout with the current ones by reflection and by use.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Vellorun.Game.Level.Finish;
using Vellorun.Game.Model.Saving;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Model;

public sealed class ProfileTests : GameTest
{
    const string Key = "com.pelmora.vellorun";
    const string LastGoodPreferences = "preferences.last-good.json";

    static string Sample => File.ReadAllText(Fixture("profile.base64"));

    [Fact]
    public void A_first_start_stores_a_new_profile_and_the_next_start_reads_what_was_saved()
    {
        Start("Main");
        Assert.Equal((5000, 1, 1), (Player.Coin, Player.LastLevelIndex, Player.VehicleMap.Keys.Single()));
        Assert.Contains(Key, File.ReadAllText(Data[Preferences.FileName]), StringComparison.Ordinal);

        (Player.Coin, Player.HardCurrency, ((PlayerModel)Player).TotalGainedDiamond, Player.FailCount) = (123, 4, 5, 6);
        Game.Get<Dispatcher>().Dispatch(GameEvent.SaveGame);
        // The second start has only the data folder to go by, so the four figures below must have
        // come through the file.
        Start("Main");

        Assert.Equal((123, 4, 5, 6), (Player.Coin, Player.HardCurrency, Player.TotalGainedDiamond, Player.FailCount));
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
        // Run n has 1 + n % 3 stars and took 20.5 + n seconds, so the seven runs have 2, 3, 1, 2,
        // 3, 1 and 2 stars and times from 21.5 to 27.5. A lost or reordered run breaks the match.
        Assert.Equal(Enumerable.Range(1, 7).Select(n => (1 + n % 3, 20.5f + n)), Player.Results.Select(run => (run.StarCount, run.ElapsedTime)));
        Assert.Equal(new DateTime(2020, 3, 4, 5, 6, 7, DateTimeKind.Utc), Player.RewardData.NextRewardTime);
        // Loading moves the profile away from the earlier key, so the next start cannot find it
        // there again.
        Assert.False(Preferences.Has("vellorunSave"));
    }

    // The earlier key's text still wins, but only over what is kept, and only if it is a profile or nothing better is there.
    [Theory]
    [InlineData("not a profile", 7350, "not a profile")]
    [InlineData("an older profile", 1200, "the current profile")]
    public void A_profile_under_the_earlier_key_replaces_nothing_that_is_not_kept(string earlier, int coins, string kept)
    {
        var older = File.ReadAllText(Fixture("profile-version-0.base64"));
        var texts = new Dictionary<string, string> { ["not a profile"] = "AAEAAAD/////", ["an older profile"] = older, ["the current profile"] = Sample };
        // Both keys are present at once: the current key holds the sample with 7350 coins, the
        // earlier one the text under test.
        File.WriteAllText(Data[Preferences.FileName], JsonSerializer.Serialize(new Dictionary<string, object> { [Key] = Sample, ["vellorunSave"] = texts[earlier] }));
        Start("Main");
        Game.UntilScreen(GameElement.GarageScreen);

        Assert.Equal(coins, Player.Coin);
        // The loser of the two is what gets kept. An unreadable earlier text is set aside and the
        // sample loads; a readable one loads with its 1200 coins and the sample is set aside.
        Assert.Equal(texts[kept], File.ReadAllText(Data["profile.damaged-1"]));
        Assert.Contains(Localisation.Text("ProfileKeptTitle"), Game.Texts);
        Game.Get<Dispatcher>().Dispatch(GameEvent.SaveGame);
        Start("Main");
        // After a save the choice is settled: the same coins load with no recovery, and the check
        // below finds no second file set aside.
        Assert.Equal((coins, false, Recovery.NotNeeded), (Player.Coin, Preferences.Has("vellorunSave"), Game.Get<IBackEndService>().Recovery));
        Assert.False(File.Exists(Data["profile.damaged-2"]));
    }

    [Fact]
    public void A_profile_of_the_earlier_layout_is_completed()
    {
        Store(Key, File.ReadAllText(Fixture("profile-version-0.base64")));
        Start("Main");

        // The fixture has three results and two cars. What the earlier layout lacked must come out
        // as usable defaults, such as an inventory that can be asked about an item and cars whose
        // vinyls are null.
        Assert.Equal((1200, 3, 2, 0), (Player.Coin, Player.Results.Count, Player.VehicleMap.Count, Player.NextLevelIndex));
        Assert.False(Player.Inventory.HaveItem(ItemType.Paintings, "red"));
        Assert.All(Player.VehicleMap.Values, car => Assert.Null(car.Vinyls));
    }

    [Theory]
    [InlineData("not Base64!", true, 7350, Recovery.LastGoodCopy)]
    [InlineData("AAEAAAD/////", false, 5000, Recovery.StartedAfresh)]
    public void An_unreadable_profile_is_kept_and_the_game_goes_on(string damaged, bool playedBefore, int coins, Recovery recovery)
    {
        // Loading and saving once leaves a last good copy behind. Without this step there is
        // nothing to fall back on, and the game must start a new player with 5000 coins.
        if (playedBefore)
        {
            Store(Key, Sample);
            Start("Main").Get<Dispatcher>().Dispatch(GameEvent.SaveGame);
            Stop();
        }

        Store(Key, damaged);
        Start("Main");

        Assert.Equal((coins, recovery), (Player.Coin, Game.Get<IBackEndService>().Recovery));
        // The text is kept exactly as it was stored, even when it is not Base64 at all.
        Assert.Equal(damaged, File.ReadAllText(Data["profile.damaged-1"]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData(5)]
    public void A_blank_profile_is_damage_and_comes_back_from_the_last_good_copy(object blank)
    {
        Store(Key, Sample);
        Start("Main").Get<Dispatcher>().Dispatch(GameEvent.SaveGame);
        Stop();
        // The value is an empty string, a string of spaces or the JSON number 5, so the entry is
        // there but holds no profile text. It must count as damage and not as a first start, which
        // would give 5000 coins.
        Store(Key, blank);
        Start("Main");
        Game.UntilScreen(GameElement.GarageScreen);

        Assert.Equal((7350, Recovery.LastGoodCopy), (Player.Coin, Game.Get<IBackEndService>().Recovery));
        Assert.Contains(Localisation.Text("ProfileDamagedTitle"), Game.Texts);
        // The number is kept as its text, so 5 becomes a file that holds "5".
        Assert.Equal(Convert.ToString(blank, CultureInfo.InvariantCulture), File.ReadAllText(Data["profile.damaged-1"]));
        // The rescue also repairs the preferences file, which must now equal the copy. That is why
        // the next start needs no recovery.
        Assert.Equal(File.ReadAllText(Data[Preferences.FileName]), File.ReadAllText(Data[LastGoodPreferences]));
        Start("Main");
        Assert.Equal((7350, Recovery.NotNeeded), (Player.Coin, Game.Get<IBackEndService>().Recovery));
    }

    [Fact]
    public void A_profile_stored_twice_loads_the_later_and_keeps_the_other_aside()
    {
        // ToList runs both rounds here; Select alone would put them off until the list is read,
        // after the game has been stopped. Each round starts the game, sets the coins, saves, and
        // returns the stored text, so the list holds a profile with 4321 coins and then one with
        // 50.
        var profiles = new[] { 4321, 50 }.Select(coins =>
        {
            Start("Main");
            Player.Coin = coins;
            Game.Get<Dispatcher>().Dispatch(GameEvent.SaveGame);
            return JsonDocument.Parse(File.ReadAllText(Data[Preferences.FileName])).RootElement.GetProperty(Key).GetString()!;
        }).ToList();
        Stop();
        // The JSON is put together by hand because a dictionary cannot hold one key twice. The
        // double dollar sign makes single braces plain text and double braces the places to fill
        // in.
        var twice = $$"""{ "{{Key}}": "{{profiles[0]}}", "{{Key}}": "{{profiles[1]}}" }""";
        File.WriteAllText(Data[Preferences.FileName], twice);
        Start("Main");
        Game.UntilScreen(GameElement.GarageScreen);

        Assert.Equal((50, Recovery.LaterOfTwoTaken), (Player.Coin, Game.Get<IBackEndService>().Recovery));
        Assert.Contains(Localisation.Text("ProfileHeldTwice"), Game.Texts);
        // The whole preferences file is kept here and not just one profile's text, so the profile
        // with 4321 coins can still be found in it.
        Assert.Equal(twice, File.ReadAllText(Data[Preferences.FileName + ".damaged-1"]));
        Start("Main");
        Assert.Equal((50, Recovery.NotNeeded), (Player.Coin, Game.Get<IBackEndService>().Recovery));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_car_map_whose_size_disagrees_with_its_cars_is_damage(int size)
    {
        Store(Key, Sample);
        Start("Main").Get<Dispatcher>().Dispatch(GameEvent.SaveGame);
        Stop();
        var bytes = Convert.FromBase64String(JsonDocument.Parse(File.ReadAllText(Data[Preferences.FileName])).RootElement.GetProperty(Key).GetString()!);
        // The first map is the car map: its version, a reference to its comparer, then its size, 2, before its pairs.
        var ours = Regex.Match(Convert.ToHexString(bytes), "^(?:..)*?0000000009(?:..){4}(02000000)09");
        // The match index counts hexadecimal digits, two to a byte, so half of it is the byte
        // offset: digit 200 would be byte 100. The pattern moves in whole pairs, which keeps the
        // index even. The size is stored lowest byte first, so changing this one byte turns 2 into
        // 0 or 1 and leaves the two cars after it in place.
        bytes[ours.Groups[1].Index / 2] = (byte)size;
        var damaged = Convert.ToBase64String(bytes);
        Store(Key, damaged);
        Start("Main");
        Game.UntilScreen(GameElement.GarageScreen);

        Assert.Equal((7350, Recovery.LastGoodCopy), (Player.Coin, Game.Get<IBackEndService>().Recovery));
        Assert.Equal([1, 2], Player.VehicleMap.Keys);
        Assert.Equal(damaged, File.ReadAllText(Data["profile.damaged-1"]));
        Assert.Contains(Localisation.Text("ProfileDamagedTitle"), Game.Texts);
    }

    [Fact]
    public void Preferences_that_are_gone_come_back_from_the_last_good_copy_and_saving_goes_on()
    {
        Store(Key, Sample);
        Start("Main").Get<Dispatcher>().Dispatch(GameEvent.SaveGame);
        Stop();
        File.Delete(Data[Preferences.FileName]);
        Start("Main");
        Game.UntilScreen(GameElement.GarageScreen);

        Assert.Equal((7350, Recovery.LastGoodCopy), (Player.Coin, Game.Get<IBackEndService>().Recovery));
        Assert.DoesNotContain(Localisation.Text("SaveFailedTitle"), Game.Texts);
        // There was no file to set aside, so none may be made up.
        Assert.False(SafeFile.IsTaken(Data[Preferences.FileName + ".damaged-1"]));
        Start("Main");
        Assert.Equal((7350, Recovery.NotNeeded), (Player.Coin, Game.Get<IBackEndService>().Recovery));
    }

    [Fact]
    public void A_last_good_copy_that_cannot_be_read_is_kept_before_a_new_profile_takes_its_place()
    {
        File.WriteAllText(Data[LastGoodPreferences], JsonSerializer.Serialize(new Dictionary<string, string> { [Key] = "AAEAAAD/////" }));
        // The preferences can be read but hold no profile, which sends the game to the last good
        // copy, and that copy is unreadable too.
        Store("music", "on");
        Start("Main");

        Assert.Equal((5000, Recovery.StartedAfresh), (Player.Coin, Game.Get<IBackEndService>().Recovery));
        Assert.Equal("AAEAAAD/////", File.ReadAllText(Data["profile.damaged-1"]));
    }

    // A save that the rules themselves make is taken; one that no rule could make is damage.
    [Theory]
    [InlineData("the stars of the fastest run", true)]
    [InlineData("a star more than a run can earn", false)]
    [InlineData("the last day of the reward row", true)]
    [InlineData("a day past the reward row", false)]
    [InlineData("the most coins there can be", true)]
    [InlineData("a debt", false)]
    public void The_profile_check_takes_what_the_rules_make_and_nothing_else(string stored, bool isTaken)
    {
        // Each case changes an otherwise sound profile in one place before the game starts on it,
        // so the outcome depends on that change alone.
        Start(new PreparedProfile
        {
            Level = 2,
            Adjust = profile =>
            {
                // The reward rules work directly on the profile's own reward data, through a
                // dispatcher of their own that the game does not listen to.
                var rewards = new RewardModel(new Dispatcher()) { UserData = profile.RewardData };
                switch (stored)
                {
                    case "the stars of the fastest run":
                        profile.Results[0].StarCount = RunReward.Stars(0, 60);
                        break;
                    case "a star more than a run can earn":
                        // Taking the result of the star rule and adding one keeps this case just
                        // past the limit if the rule changes.
                        profile.Results[0].StarCount = RunReward.Stars(0, 60) + 1;
                        break;
                    case "the last day of the reward row":
                        // Claims days 1 to Days - 1 through the real rule, so the stored count is
                        // one that play can reach. The next case writes Days straight into the
                        // data.
                        for (var day = 1; day < RewardModel.Days; day++)
                            rewards.GetReward(day);
                        break;
                    case "a day past the reward row":
                        profile.RewardData.SuccessiveSessionCount = RewardModel.Days;
                        break;
                    default:
                        // Two cases end here: a debt stores -1 coins, and the most coins there can
                        // be stores int.MaxValue.
                        profile.Coin = stored == "a debt" ? -1 : int.MaxValue;
                        break;
                }
            },
        });

        Assert.Equal(isTaken ? Recovery.NotNeeded : Recovery.StartedAfresh, Game.Get<IBackEndService>().Recovery);
        Assert.Equal(isTaken, !File.Exists(Data["profile.damaged-1"]));
    }

    [Fact]
    public void A_profile_whose_key_is_damaged_comes_back_from_the_last_good_copy()
    {
        Store(Key, Sample);
        Start("Main").Get<Dispatcher>().Dispatch(GameEvent.SaveGame);
        Stop();
        // Only the last letter of the key changes, from n to m. The profile text itself is still
        // whole, but nothing is stored under the name that the game looks for.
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
        // Private fields are included, since the comparison is about stored data and not about
        // what callers can see.
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var now = current.GetFields(Members).ToDictionary(field => field.Name);

        Assert.True(old.IsDefined(typeof(SerializableAttribute)));
        Assert.All(old.GetFields(Members), field =>
        {
            Assert.True(now.TryGetValue(field.Name, out var same), $"{current.Name} has no {field.Name}.");
            // The field must also agree on being left out of serialisation; otherwise a value
            // would be stored in one layout and not in the other.
            Assert.Equal((Current(field.FieldType), IsKeptOut(field)), (same.FieldType, IsKeptOut(same)));
        });

        static bool IsKeptOut(FieldInfo field) => field.IsDefined(typeof(NonSerializedAttribute));

        // Finds the present-day counterpart of a type by cutting "_v0_old" off its name, and does
        // the same inside generic types. A list of LevelResultVo_v0_old thus becomes a list of
        // LevelResultVo, and a plain int stays as it is.
        static Type Current(Type type) =>
            type.IsGenericType ? type.GetGenericTypeDefinition().MakeGenericType([.. type.GenericTypeArguments.Select(Current)])
            : type.Name.EndsWith("_v0_old", StringComparison.Ordinal) ? type.Assembly.GetType(type.FullName![..^"_v0_old".Length])!
            : type;
    }

    // The first layout's new player had no car, no level reached and the full volume; as now, no coins and the language of the machine.
    [Fact]
    public void A_new_profile_of_the_first_layout_is_as_version_0_made_it()
    {
        // The game is started only to learn which language a new player gets on this machine.
        Start("Main");
        var old = new PlayerModel_v0_old();
        var settings = old.Settings;
        Assert.Equal((0, 0, 0, 1, Player.Settings.Language), (old.VehicleMap.Count, old.LastLevelIndex, old.Coin, old.SelectedCarId, settings.Language));
        Assert.Equal((1f, 1f, (short)1, true, ControlType.A, CameraMode.Follow),
            (settings.Volume, settings.Music, settings.Quality, settings.ShowRateUs, settings.ControllerType, settings.CameraMode));

        // Its coins counted nothing that it had won.
        Assert.False(old.CashOut(1));
        old.CashIn(300);
        old.AddResult(new LevelResultVo_v0_old(1) { StarCount = 2 });
        // Coins rise to 300 while the total gained stays 0, and a two-star result for level 1 does
        // not move the level on from 0.
        Assert.Equal((300, 0, 0, 2), (old.Coin, old.TotalGainedCoin, old.Level, old.GetCollectedStarCount(1)));
    }

    /// <summary>
    /// Replaces the whole preferences file with this single entry, so whatever the game had saved
    /// there is gone afterwards. The value is an object so that a number can be stored where text
    /// belongs.
    /// </summary>
    void Store(string key, object value) =>
        File.WriteAllText(Data[Preferences.FileName], JsonSerializer.Serialize(new Dictionary<string, object> { [key] = value }));
}
