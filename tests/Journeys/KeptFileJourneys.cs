namespace Limelight.Journeys;

/// <summary>Bit rot on the player's machine: whichever file the game or its server keeps is damaged, the player comes back whole.</summary>
public class KeptFileJourneys
{
    public static TheoryData<string, string> Damages()
    {
        var damages = new TheoryData<string, string>();
        // The song table is found by its file's name, wherever the game keeps its downloads.
        foreach (var file in (string[])["preferences.json", "secrets.json", "server/server.db", "msd.bin"])
            foreach (var damage in (string[])["truncated", "garbled", "emptied"])
                damages.Add(file, damage);
        return damages;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_restored_and_the_same_player_reaches_the_lobby_with_all_they_had(string file, string damage) =>
        Journey.Run(
            game =>
            {
                game.StartAsNewPlayer("Nightowl");
                game.EnterLobbyFromTitle();
            },
            folder => Damage(Find(folder, file), damage),
            game =>
            {
                // The table's copy fails to decode, as it should, and is fetched again.
                if (file == "msd.bin")
                    game.Problems.Allow("CryptographicException");
                game.WaitForScene(SCENE_TYPE.Title, 60);
                game.WaitForScene(SCENE_TYPE.Lobby, 120);
                Assert.Equal("Nightowl", UserControl.Nickname);
                Assert.Equal(file.StartsWith("server", StringComparison.Ordinal), game.Server.Recovery?.Contains("restored from the copy") == true);
                game.Tap(LocaleCodes.UPDATE_NOTICE_CLOSE);
                game.WaitForLobbyHub();
                TutorialJourneys.HoldsTheStarterCardsAndWalletThatTheServerKeeps(game);
            });

    [Fact]
    public void Secrets_with_no_good_copy_left_leave_a_new_player_and_the_game_goes_on() => Journey.Run(
        game => game.StartAsNewPlayer("Nightowl"),
        folder =>
        {
            Damage(Path.Combine(folder, "secrets.json"), "garbled");
            File.Delete(Path.Combine(folder, "secrets.json.copy"));
        },
        game =>
        {
            game.Problems.Expect("secrets.json could not be read");
            game.WaitForScene(SCENE_TYPE.Title, 60);
            game.Problems.Allow("REQUSET IS NOT OK");
            game.WaitUntil(() => !LoginControl.Instance.IsAccountExists, 60, "the lost guest's account given up");
            Assert.Single(Directory.GetFiles(DataFolder.Root, "secrets.json.corrupt*"));
        });

    // With preferences that have no good copy left, the player whose sign-in among the secrets is intact comes back.
    [Fact]
    public void Preferences_with_no_good_copy_left_keep_the_player_whose_secrets_are_intact() => Journey.Run(
        game =>
        {
            game.StartAsNewPlayer("Nightowl");
            game.EnterLobbyFromTitle();
        },
        folder =>
        {
            Damage(Path.Combine(folder, "preferences.json"), "garbled");
            File.Delete(Path.Combine(folder, "preferences.json.copy"));
        },
        game =>
        {
            game.Problems.Expect("preferences.json could not be read");
            game.WaitForScene(SCENE_TYPE.Title, 60);
            // The agreement, the answer to the tutorial's offer and what was downloaded were among the preferences, so they are
            // asked for again.
            game.AgreeToTerms();
            game.Tap(LocaleCodes.TUTORIAL_SKIP_START_TUTORIAL_SKIP_MSG);
            game.WaitUntil(() => game.Sees(Target.Containing("needs to download")) || SceneControl.SceneId == SCENE_TYPE.Lobby, 120,
                "the offer to download");
            if (game.Sees(Target.Containing("needs to download")))
                game.Tap("Ok");
            game.WaitForScene(SCENE_TYPE.Lobby, 120);
            Assert.Equal("Nightowl", UserControl.Nickname);
            Assert.Single(Directory.GetFiles(DataFolder.Root, "preferences.json.corrupt*"));
        });

    static string Find(string folder, string file) =>
        file.Contains('/') || file.EndsWith(".json", StringComparison.Ordinal) ? Path.Combine(folder, file)
            : Directory.GetFiles(folder, file, SearchOption.AllDirectories).Single();

    static void Damage(string path, string damage)
    {
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, damage switch
        {
            "truncated" => bytes[..(bytes.Length / 2)],
            "garbled" => [.. bytes.Select((value, at) => at % 7 == 3 ? (byte)(value ^ 0x5A) : value)],
            _ => [],
        });
    }
}
