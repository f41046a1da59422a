/*
 * Starts a real server on a fresh folder for each test and posts sealed calls to it over HTTP, to
 * check how it refuses, answers, stores and replays them. A test goes through SignIn, Send or
 * Code, which build the call's JSON, seal it under a vector and post it; those that need the
 * vector again use Seal and Post themselves. Some tests close the server, read or rewrite its
 * database file and start another on the same options. The Tally commands at the end are a small
 * extension of the server that gives the tests state, hooks and refusals of their own.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Limelight.Records.Wire;
using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer.Tests;

/// <summary>The server's end of the wire, spoken by hand rather than through the game's client.</summary>
public sealed class CallTests : IDisposable
{
    const string Key = HandWire.Key;
    /// <summary>
    /// Sixteen characters, the size of one AES block. Its length also cuts the random vectors that
    /// the other tests make.
    /// </summary>
    const string Iv = "ABCDEFGHIJKLMNOP";

    // printf %s TEXT | openssl enc -aes-256-cbc -K KEY_IN_HEX -iv IV_IN_HEX -base64 -A
    const string RegionCall = "etbk3ocQjWvbjWUYTdRflOYRCneZqcZPb4X77Jc5NmINVBhk44vqNmOjupJPGVA5F+F4xR7QF8kCPI6CXETlMQ==";
    /// <summary>
    /// Sealed under the same key and vector as the call. It also serves as a body that decrypts
    /// well and still is no call.
    /// </summary>
    const string RegionReply =
        "7gux9F1LSi7m2K/IYzGIW3Wzq+XUszmhWXGyCUy4tBtmt8AYFo8CASG1TG+EMw6Y45uuss59URaOv0uipaSXW4lNKg/UGpViH7otti04Pyo=";

    readonly string folder = Directory.CreateTempSubdirectory("limelight-server-").FullName;
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    /// <summary>
    /// The server logs from the threads that handle its requests, so the queue has to take
    /// concurrent writers.
    /// </summary>
    readonly ConcurrentQueue<string> errors = [];
    readonly GameServer server;
    /// <summary>
    /// Added to the server's clock each time it is asked, so a test can move a running server
    /// forward by setting it.
    /// </summary>
    TimeSpan clockShift;

    /// <summary>
    /// Replies come in the clear, so that Send can parse them as JSON. Naming this assembly as an
    /// extension is what makes the Tally commands callable.
    /// </summary>
    public CallTests() => server = GameServer.Start(new ServerOptions
    {
        UtcNow = () => DateTime.UtcNow + clockShift,
        DataDirectory = folder,
        PayloadKey = Key,
        TableKey = Key,
        EncryptReplies = false,
        LogError = errors.Enqueue,
        Extensions = [typeof(CallTests).Assembly],
    });

    /// <summary>
    /// The server goes before its folder, since its database lies there. Several tests have closed
    /// the server already, so its Dispose has to bear a second call.
    /// </summary>
    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("1", RegionReply)]
    [InlineData("0", """{"code":1000,"result":{"region":"KR","isStreaming":false},"invoke":null}""")]
    public void A_call_sealed_by_openssl_gets_the_reply_that_openssl_seals(string cryption, string expected)
    {
        // The manifest's value decides the reply's form: "1" gives the sealed text, "0" the plain
        // JSON, while the call is sealed in both cases.
        server.Manifest.Cryption = cryption;

        Assert.Equal((HttpStatusCode.OK, expected), Post(RegionCall, Iv));
        Assert.StartsWith("http://127.0.0.1:", server.Address);
    }

    [Theory]
    [InlineData("", Iv)]
    [InlineData("""{"class":"Platform","method":"getRegion","params":[]}""", Iv)]
    [InlineData(RegionReply, Iv)]
    [InlineData(RegionCall, "SHORT")]
    [InlineData(RegionCall, "ZZZZZZZZZZZZZZZZ")]
    public void What_is_not_a_sealed_call_is_refused(string body, string iv)
    {
        // The bodies are an empty one, plain JSON, a sealed text that is no call, and a good call
        // under a vector of the wrong length or the wrong value. In CBC a wrong vector garbles
        // just the first block, which here is enough to break the start of the JSON.
        Assert.Equal(HttpStatusCode.BadRequest, Post(body, iv).Status);
        Assert.Contains("MALFORMED_CALL", Assert.Single(errors));
    }

    [Theory]
    [InlineData("Tally.unheardOf", "5,false", "MISSING_COMMAND:Tally.unheardOf")]
    [InlineData("Tally.add", "5", "no form takes 3 values")]
    [InlineData("Tally.add", "\"hunter2\",false", "bad value for amount")]
    [InlineData("Tally.add", "70000,false", "bad value for amount")]
    [InlineData("Tally.add", "null,false", "bad value for amount")]
    public void A_call_that_fits_no_command_is_an_error_that_names_no_value(string command, string values, string logged)
    {
        // The id and token come before the listed values, so "5" alone makes three where Tally.add
        // takes four. 70000 is past 32767, the most that a short holds.
        var (id, token) = SignIn("Comet");

        Assert.Equal(ResponseCode.EXCEPT, Code(command, $"{id},\"{token}\",{values}"));
        var error = Assert.Single(errors);
        Assert.Contains(logged, error);
        // The log may name the command and the parameter, but neither the token nor the value that
        // was sent, so "hunter2" must not turn up in it.
        Assert.False(error.Contains(token) || error.Contains("hunter2"));
    }

    [Fact]
    public void A_token_opens_its_own_account_only_and_only_until_it_expires()
    {
        var (id, token) = SignIn("Comet");
        var (otherId, _) = SignIn("Meteor");

        Assert.Equal(ResponseCode.OK, Code("Account.getUserData", $"{id},\"{token}\""));
        // Another player's id, a token with one character more, no token, and the right id written
        // as a string: the last shows that the id's JSON type counts too.
        Assert.All([$"{otherId},\"{token}\"", $"{id},\"{token}x\"", $"{id},null", $"\"{id}\",\"{token}\""],
            values => Assert.Equal(ResponseCode.ACCESSTOKEN_UNVALIDATE, Code("Account.getUserData", values)));
        server.ExpireTokens();
        // The same token that opened the account above now gets a code of its own, distinct from
        // the one for a token that does not fit.
        Assert.Equal(ResponseCode.ACCESSTOKEN_EXPIRED, Code("Account.getUserData", $"{id},\"{token}\""));
    }

    [Fact]
    public void A_guest_needs_their_password_and_no_secret_is_stored_as_it_is()
    {
        var guest = Send("Account.createAuthentication", "")["result"]!;
        var credentials = $"0,\"{guest["userID"]}\",\"{guest["localPassword"]}\"";

        // The guest has an id and a password but no account yet, so even the right password finds
        // no user.
        Assert.Equal(ResponseCode.NOT_EXIST_USER, Code("Account.login", $"{credentials},2,\"1\",false"));
        Assert.Equal(ResponseCode.OK, Code("Account.createAccount", $"{credentials},\"Comet\",1,2"));
        Assert.Equal(ResponseCode.DUPLICATE_ACCOUNT, Code("Account.createAccount", $"{credentials},\"Meteor\",1,2"));
        // A wrong password for a known guest and an id that nobody has are told apart by their
        // codes.
        Assert.Equal(ResponseCode.AUTH_PROVIDER_FAIL, Code("Account.login", $"0,\"{guest["userID"]}\",\"guess\",2,\"1\",false"));
        Assert.Equal(ResponseCode.NOT_EXIST_AUTH_INFO, Code("Account.login", "0,\"nobody\",\"guess\",2,\"1\",false"));

        var token = TokenOf(Send("Account.login", $"{credentials},2,\"1\",false"));
        server.Dispose();
        var stored = File.ReadAllText(Path.Combine(folder, "server.db"));
        // Finding the nickname shows that the file's text can be searched at all; without it, the
        // absence of the secrets below would prove nothing.
        Assert.Contains("Comet", stored);
        Assert.False(stored.Contains(token) || stored.Contains((string)guest["localPassword"]!));
    }

    // The replies kept against a resend carry the guest's password and the tokens. Whoever has the file or its copy also has the game's
    // key, which every copy of the game carries, and can rebuild any call whose values are known, such as one with no values: with
    // its vector, that call opens its reply. So the vector may be nowhere in the files, and no text of theirs may stand in for it.
    [Fact]
    public void No_kept_reply_opens_with_what_the_files_and_the_games_key_hold_and_a_resend_still_gets_its_first()
    {
        // Kept apart from the vector of the login, because this one seals a call with no values,
        // which anybody with the key can build again.
        string guessIv = Guid.NewGuid().ToString("N")[..Iv.Length].ToUpperInvariant();
        string guessable = Seal("Account.createAuthentication", "", guessIv);
        var guest = JObject.Parse(Post(guessable, guessIv).Body)["result"]!;
        var credentials = $"0,\"{guest["userID"]}\",\"{guest["localPassword"]}\"";
        Send("Account.createAccount", $"{credentials},\"Comet\",1,2");
        string iv = Guid.NewGuid().ToString("N")[..Iv.Length];
        var login = Seal("Account.login", $"{credentials},2,\"1\",false", iv);
        var first = Post(login, iv);
        string token = TokenOf(JObject.Parse(first.Body));
        Assert.Equal(first, Post(login, iv));
        server.Dispose();
        // The second server starts from the same options, and so from the same folder: the first
        // reply has to come from the file, not from memory.
        using (var restarted = GameServer.Start(server.Options))
            Assert.Equal(first, Post(login, iv, restarted));
        // Pooled SQLite connections can keep a file open after they are closed, so they are
        // cleared before the files are read.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();

        string[] secrets = [token, (string)guest["localPassword"]!];
        bool Reveals(string? text) => text is not null && secrets.Any(text.Contains);
        foreach (var file in new[] { "server.db", "server.db.backup" }.Select(name => Path.Combine(folder, name)))
        {
            // Latin-1 turns each byte into one character, so a plain text can be looked for in a
            // binary file, whatever else its pages hold.
            Assert.DoesNotContain(guessIv, Encoding.Latin1.GetString(File.ReadAllBytes(file)));
            var rows = StoredRows(file);
            // The counter-check: with the true vector and body, some kept reply does open and
            // shows a secret. If none did, the loop below would pass without having tried anything
            // real.
            Assert.Contains(rows, row => row.Any(reply => Reveals(AnsweredCalls.Open(guessIv, guessable, reply))));
            // Within a row, each text is tried as the vector for each text as the reply, in two
            // ways: through AnsweredCalls with a rebuilt call, and by plain decryption under the
            // game's key.
            foreach (var row in rows)
                foreach (var vector in row)
                    foreach (var reply in row)
                        Assert.False(Reveals(AnsweredCalls.Open(vector, Rebuilt("Account.createAuthentication", vector), reply)) || Reveals(Opened(vector, reply)),
                            $"{Path.GetFileName(file)} keeps a reply that its own texts and the game's key open");
        }
    }

    /// <summary>
    /// Seals the call with no values under a text taken from the file. Most texts there cannot
    /// serve as a vector; for those it gives an empty body, so that the search goes on instead of
    /// ending in an exception.
    /// </summary>
    static string Rebuilt(string command, string vector)
    {
        try
        {
            return Seal(command, "", vector);
        }
        catch (Exception error) when (error is ArgumentException or System.Security.Cryptography.CryptographicException)
        {
            return "";
        }
    }

    // A file of the form before kept each vector beside its reply: those rows go at the start, and no page of the file keeps them.
    [Fact]
    public void Replies_kept_in_the_older_form_are_gone_from_the_file_after_a_start()
    {
        server.Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        string file = Path.Combine(folder, "server.db");
        // Stands in both the vector and the reply column, so one search of the bytes finds what is
        // left of either.
        const string OlderRow = "ZYXWVUTSRQPONMLK-older-reply";
        using (var db = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Pooling=False"))
        {
            db.Open();
            // The row's time is the latest that a DateTime can hold, so running out cannot be what
            // removes it: the start has to drop it for its form.
            using var older = new Microsoft.Data.Sqlite.SqliteCommand($"""
                CREATE TABLE answers (iv TEXT PRIMARY KEY, body TEXT NOT NULL, reply TEXT NOT NULL, until INTEGER NOT NULL);
                INSERT INTO answers VALUES ('{OlderRow}', 'body', '2:{OlderRow}', {DateTime.MaxValue.Ticks});
                """, db);
            older.ExecuteNonQuery();
        }

        // Nothing is called in between, so the clearing has to be the work of the start and the
        // close alone.
        GameServer.Start(server.Options).Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();

        // SQLite can leave the bytes of deleted rows in a file's free pages, where a query would
        // miss them, so the raw bytes of the file and of its backup are searched.
        foreach (var name in new[] { "server.db", "server.db.backup" })
            Assert.DoesNotContain(OlderRow, Encoding.Latin1.GetString(File.ReadAllBytes(Path.Combine(folder, name))));
    }

    // What every caller leaves behind, a kept reply or a ticket of the queue in front of sign-in, goes once it can no longer be used,
    // while the server runs: a flood of calls or of tickets a day ago leaves nothing today.
    [Fact]
    public void Kept_replies_and_queue_tickets_run_out_while_the_server_runs()
    {
        long Rows(string where) => server.Transact(call => (long)Sql(call, $"SELECT COUNT(*) FROM replies {where}").ExecuteScalar()!);
        server.Transact(call =>
        {
            // Written straight into the table with a time one minute past, as 500 calls whose
            // replies have run out would leave them.
            for (int row = 0; row < 500; row++)
                Sql(call, $"INSERT INTO replies VALUES ('old-{row}', 'body', 'reply', {(DateTime.UtcNow - TimeSpan.FromMinutes(1)).Ticks})").ExecuteNonQuery();
        });
        Assert.Equal(500, Rows($"WHERE until < {DateTime.UtcNow.Ticks}"));

        // A single call from nobody in particular has to clear all 500 at once, not one for each
        // call.
        Assert.Equal(ResponseCode.OK, Code("Platform.getTimestamp", ""));

        Assert.Equal(0, Rows($"WHERE until < {DateTime.UtcNow.Ticks}"));
        // The row that is left is the reply to the timestamp call itself, still within its time.
        Assert.Equal(1, Rows(""));

        // Takes a new ticket and returns the count told with it, which is the number of tickets
        // already waiting: 0 for the first, 49 for the fiftieth.
        long Enter()
        {
            using var reply = http.Send(new HttpRequestMessage(HttpMethod.Post, server.Address + "/queue/login/enter"));
            return (long)JObject.Parse(new StreamReader(reply.Content.ReadAsStream()).ReadToEnd())["count"]!;
        }
        for (int ticket = 0; ticket < 50; ticket++)
            Assert.Equal(ticket, Enter());
        // One second past a ticket's life, so that the fifty above have run out without the test
        // having to wait.
        clockShift = LoginQueue.TicketLife + TimeSpan.FromSeconds(1);

        Assert.Equal(0, Enter());
        Assert.Single(server.Service<LoginQueue>().Waiting);
    }

    // What a call reads of the file follows from its own player, however many others there are: a bystander's call, and a new
    // player's sign-up, read as much after many sign-ups as before them, but for the longer numbers of later ids.
    [Fact]
    public void A_call_and_a_sign_up_read_as_much_with_many_players_as_with_one()
    {
        var (id, token) = SignIn("Bystander");
        // The server's counter only grows, so the work's own share is the difference between
        // before and after. Nothing else may call the server meanwhile.
        long Reads(Action work)
        {
            long before = server.DocumentsRead;
            work();
            return server.DocumentsRead - before;
        }
        void Call() => Assert.Equal(ResponseCode.OK, Code("Account.getUserData", $"{id},\"{token}\""));
        SignIn("Early");
        // The measure to compare with, taken while the server has three players for the call, and
        // one more is signing up for the second figure.
        long call = Reads(Call), signUp = Reads(() => SignIn("Earlier"));

        // Turns the number's digits into letters to get distinct nicknames of at most eight
        // characters: 12 gives "Crowdbc" and 299 gives "Crowdcjj".
        for (int player = 0; player < 300; player++)
            SignIn("Crowd" + string.Concat(player.ToString(System.Globalization.CultureInfo.InvariantCulture).Select(digit => (char)('a' + digit - '0'))));

        // Room for the ids' and counters' longer numbers.
        Assert.InRange(Reads(Call), 0, call + (call / 20));
        // The division is of whole numbers: a first figure of 100 allows 105, and one below 20
        // allows no growth.
        Assert.InRange(Reads(() => SignIn("Later")), 0, signUp + (signUp / 20));
    }

    // A file of the form before kept every token, and every sign-in's key, in one shared document, and no table of nicknames: after
    // a start, the token still opens its account, the sign-in is still known by its id, and the nickname is still taken.
    [Fact]
    public void A_file_of_the_form_before_keeps_its_tokens_sign_ins_and_nicknames()
    {
        var guest = Send("Account.createAuthentication", "")["result"]!;
        var credentials = $"0,\"{guest["userID"]}\",\"{guest["localPassword"]}\"";
        Send("Account.createAccount", $"{credentials},\"Comet\",1,2");
        var login = Send("Account.login", $"{credentials},2,\"1\",false");
        // Noted before the close, since the second server has to know the token and the sign-in
        // without a new login.
        var (id, token, authObjectId) = ((long)guest["userObjectID"]!, TokenOf(login), (long)login["result"]!["authObjectID"]!);
        server.Dispose();
        using (var db = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=False"))
        {
            db.Open();
            // Rebuilds the older form from the newer rows: the tokens lose their owner, the
            // sign-in keys are folded into one document under 'Keys' and their own rows deleted,
            // and the table of nicknames is dropped. The keys must be folded before they are
            // deleted.
            using var older = new Microsoft.Data.Sqlite.SqliteCommand("""
                UPDATE documents SET owner = 0 WHERE kind = 'Limelight.LocalServer.AccessTokens+Issued';
                INSERT INTO documents SELECT 'Limelight.LocalServer.Credential+AuthIndex', '', 0,
                    json_object('Keys', json_group_object(key, json_extract(json, '$.Key')))
                    FROM documents WHERE kind = 'Limelight.LocalServer.Credential+AuthKey';
                DELETE FROM documents WHERE kind = 'Limelight.LocalServer.Credential+AuthKey';
                DROP TABLE nicknames;
                """, db);
            older.ExecuteNonQuery();
        }
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();

        using var restarted = GameServer.Start(server.Options);
        Assert.Equal(ResponseCode.OK, (int)Send("Account.getUserData", $"{id},\"{token}\"", restarted)["code"]!);
        Assert.StartsWith("GUEST:", restarted.Transact(call => Credential.KeyOf(call, authObjectId)));
        var other = Send("Account.createAuthentication", "", restarted)["result"]!;
        // "COMET" differs from the stored "Comet" in case alone, so the rebuilt nicknames also
        // have to be compared without regard to case.
        Assert.Equal(ResponseCode.DUPLICATE_NICKNAME, (int)Send("Account.createAccount",
            $"0,\"{other["userID"]}\",\"{other["localPassword"]}\",\"COMET\",1,2", restarted)["code"]!);
    }

    /// <summary>
    /// Runs within the call's own transaction, so it sees what the call has written and is kept or
    /// undone together with it.
    /// </summary>
    static Microsoft.Data.Sqlite.SqliteCommand Sql(AnonymousCall call, string text) =>
        new(text, call.Documents.Transaction.Connection, call.Documents.Transaction);

    /// <summary>
    /// Reads the rows of each table but "documents", with the values as text and a null as an empty
    /// string. The table names come from the file itself, so a table added later is searched as
    /// well.
    /// </summary>
    static List<string[]> StoredRows(string file)
    {
        using var db = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        db.Open();
        var tables = new List<string>();
        using (var names = new Microsoft.Data.Sqlite.SqliteCommand("SELECT name FROM sqlite_master WHERE type = 'table'", db))
        using (var read = names.ExecuteReader())
            while (read.Read())
                tables.Add(read.GetString(0));

        var rows = new List<string[]>();
        foreach (var table in tables.Where(name => name != "documents"))
        {
            using var query = new Microsoft.Data.Sqlite.SqliteCommand($"SELECT * FROM \"{table}\"", db);
            using var read = query.ExecuteReader();
            while (read.Read())
                rows.Add([.. Enumerable.Range(0, read.FieldCount).Select(column => Convert.ToString(read.GetValue(column), System.Globalization.CultureInfo.InvariantCulture) ?? "")]);
        }
        return rows;
    }

    /// <summary>
    /// Decrypts with the game's key alone. A text that cannot be a vector or a sealed reply gives
    /// null, which Reveals counts as no secret.
    /// </summary>
    static string? Opened(string iv, string reply)
    {
        try
        {
            return new PayloadCipher(Key).Decrypt(iv, reply);
        }
        catch (Exception error) when (error is FormatException or System.Security.Cryptography.CryptographicException or ArgumentException)
        {
            return null;
        }
    }

    // A wrong password of a member is held in its stretching while another player makes five calls: they are answered meanwhile,
    // since the password is stretched outside the server's locks, where a stretch inside them would hold every call until it ended.
    // Forty more wrong passwords, four at a time, go on beside them and are all refused, and the right one still signs in.
    [Fact]
    public async Task A_flood_of_wrong_passwords_holds_no_other_players_call()
    {
        var (id, token) = SignIn("Comet");
        var guest = Send("Account.createAuthentication", "")["result"]!;
        Send("Account.createAccount", $"0,\"{guest["userID"]}\",\"{guest["localPassword"]}\",\"Meteor\",1,2");
        // Turns the guest's sign-in into a membership with a password of the test's choice, which
        // the logins below use with provider 1.
        server.Transact(call => Credential.Move(call, Credential.Find(call, AuthProvider.GUEST, (string)guest["userID"]!).AuthObjectId,
            AuthProvider.MEMBERSHIP, "meteor@example.org", "stage4light"));
        int WrongPassword(string password) => Code("Account.login", $"1,\"meteor@example.org\",\"{password}\",2,\"1\",false");
        const string Held = "wrong-and-held";
        using var stretching = new SemaphoreSlim(0);
        using var release = new ManualResetEventSlim();
        int holding = 0;
        // The hook is static and sees each password as it is stretched. It holds back the one
        // password and lets the others through, or the flood would stand still too.
        Secrets.Stretching = password =>
        {
            if (password != Held)
                return;
            Volatile.Write(ref holding, 1);
            // Tells the test that the stretch has begun, so that the other player's calls cannot
            // come too early and pass for nothing.
            stretching.Release();
            // Bounded, so that a stretch under a lock lets the calls through at last and the test fails rather than hangs.
            release.Wait(TimeSpan.FromMinutes(1));
            Volatile.Write(ref holding, 0);
        };
        try
        {
            var held = Task.Run(() => WrongPassword(Held));
            Assert.True(await stretching.WaitAsync(TimeSpan.FromMinutes(1)), "The wrong password was never stretched.");
            // Numbers the passwords from wrong0 to wrong39: worker 3 at attempt 9 sends wrong39.
            // ToList makes the logins run inside each worker's task; without it they would run
            // later, when the codes are gathered.
            var flood = Enumerable.Range(0, 4).Select(worker => Task.Run(() =>
                Enumerable.Range(0, 10).Select(attempt => WrongPassword($"wrong{(worker * 10) + attempt}")).ToList())).ToArray();
            foreach (var _ in Enumerable.Range(0, 5))
                Assert.Equal(ResponseCode.OK, Code("Account.getUserData", $"{id},\"{token}\""));
            // Still 1 after five answered calls means that the stretch was held all the while. Had
            // they waited for it, the hold would have run out after its minute and set this to 0.
            Assert.True(Volatile.Read(ref holding) == 1, "The other player's calls waited for the stretch of a wrong password.");
            release.Set();

            Assert.Equal(ResponseCode.AUTH_PROVIDER_FAIL, await held);
            var codes = (await Task.WhenAll(flood)).SelectMany(worker => worker).ToList();
            Assert.Equal(Enumerable.Repeat(ResponseCode.AUTH_PROVIDER_FAIL, 40), codes);
            Assert.Equal(ResponseCode.OK, Code("Account.login", "1,\"meteor@example.org\",\"stage4light\",2,\"1\",false"));
        }
        finally
        {
            // The hook would outlive this test and act on the logins of others, so it is taken
            // away even after a failure. Setting the event again lets a login that is still held
            // come to its end.
            Secrets.Stretching = null;
            release.Set();
        }
    }

    [Fact]
    public void A_refusal_undoes_what_the_command_and_its_hooks_did()
    {
        var (id, token) = SignIn("Comet");

        // The refusal comes after the hooks have counted 100 and pushed it. The next call must
        // therefore answer 5, not 105, and carry one push of 5.
        var refused = Send("Tally.add", $"{id},\"{token}\",100,true");
        var accepted = Send("Tally.add", $"{id},\"{token}\",5,false");

        Assert.Equal("""{"code":-6001,"result":null,"invoke":null}""", refused.ToString(Newtonsoft.Json.Formatting.None));
        Assert.Equal("""{"code":1000,"result":5,"invoke":[{"method":"tallied","params":[5]}]}""",
            accepted.ToString(Newtonsoft.Json.Formatting.None));
    }

    [Theory]
    [InlineData("C")]
    [InlineData("ThirteenChars")]
    [InlineData("Nul\\u0000Name")]
    [InlineData("Bell\\u0007Name")]
    [InlineData("Evil\\u202Eeman")]
    [InlineData("Tab\\tName")]
    [InlineData("Comet ")]
    [InlineData(" Meteor")]
    public void A_name_that_the_game_would_not_let_through_is_refused(string nickname)
    {
        // This guest tries the name for a new account; the signed-in player then tries it as a
        // check and as a change. The doubled backslashes reach the server as JSON escapes, so it
        // is the decoded character that is judged.
        var guest = Send("Account.createAuthentication", "")["result"]!;
        var credentials = $"0,\"{guest["userID"]}\",\"{guest["localPassword"]}\"";
        var (id, token) = SignIn("Comet");

        Assert.Equal(ResponseCode.BAD_NICKNAME, Code("Account.createAccount", $"{credentials},\"{nickname}\",1,2"));
        Assert.Equal(ResponseCode.NOT_EXIST_AUTH_INFO, Code("Account.login", $"{credentials},2,\"1\",false"));
        Assert.Equal(ResponseCode.BAD_NICKNAME, Code("Account.isValidNickname", $"{id},\"{token}\",\"{nickname}\""));
        Assert.Equal(ResponseCode.BAD_NICKNAME, Code("Account.changeNickname", $"{id},\"{token}\",\"{nickname}\""));
        // The refused change must leave the old name in place.
        Assert.Equal("Comet", (string?)Send("Account.getUserData", $"{id},\"{token}\"")["result"]!["nickname"]);
    }

    // What a player sets for their profile's statistics, every other player is shown.
    [Fact]
    public void A_statistic_holds_no_more_than_the_player_can_have()
    {
        var (id, token) = SignIn("Comet");
        var (otherId, otherToken) = SignIn("Meteor");
        // A group that the tables do have, so that the accepted value is a real one beside the
        // refused int.MaxValue.
        int group = server.Transact(call => call.Tables.Rows<Limelight.Records.Tables.GroupData>().First().code32);
        int Set(StatisticsInfoType type, string target, long value) =>
            Code("Account.setStatistics", $"{id},\"{token}\",{(short)type},\"{target}\",{value}");

        Assert.Equal(ResponseCode.WRONG_MYINFO_VALUE, Set(StatisticsInfoType.WeeklyLimelight, new string('a', 600_000), 1));
        Assert.Equal(ResponseCode.WRONG_MYINFO_VALUE, Set(StatisticsInfoType.WeeklyLimelight, "{}", -1));
        Assert.Equal(ResponseCode.WRONG_MYINFO_VALUE, Set(StatisticsInfoType.BestCardbook, "", int.MaxValue));
        // Accepted although nobody could score it: the value sent is not what others are shown, as
        // the 0 below proves.
        Assert.Equal(ResponseCode.OK, Set(StatisticsInfoType.WeeklyLimelight, "{}", int.MaxValue));
        Assert.Equal(ResponseCode.OK, Set(StatisticsInfoType.BestCardbook, "", group));

        var shown = (JArray)Send("Account.getStatistics", $"{otherId},\"{otherToken}\",{id}")["result"]!;
        // Gives null when the type is missing from the list, so a missing entry cannot pass for a
        // score of 0.
        int? Shown(StatisticsInfoType type) => (int?)shown.FirstOrDefault(entry => (int)entry["type"]! == (int)type)?["value"];
        // No song played this week: the week's star card scores nothing.
        Assert.Equal((0, group), (Shown(StatisticsInfoType.WeeklyLimelight), Shown(StatisticsInfoType.BestCardbook)));
    }

    [Fact]
    public void A_name_of_a_hundred_thousand_characters_is_refused_and_a_long_one_of_twelve_is_taken()
    {
        var (id, token) = SignIn("Comet");

        Assert.Equal(ResponseCode.BAD_NICKNAME, Code("Account.isValidNickname", $"{id},\"{token}\",\"{new string('a', 100_000)}\""));
        // Exactly twelve characters, the longest that is taken; thirteen are refused.
        Assert.Equal(ResponseCode.OK, Code("Account.isValidNickname", $"{id},\"{token}\",\"TwelveLetter\""));
    }

    [Theory]
    [InlineData("Tally.add", "1.5,false")]
    [InlineData("Account.changeLanguage", "999")]
    [InlineData("Account.changeLanguage", "1.0")]
    public void A_value_that_its_parameter_cannot_hold_exactly_is_refused(string command, string values)
    {
        var (id, token) = SignIn("Comet");

        // 1.5 is no whole number, 999 is no value the language can take, and 1.0 is refused
        // although it equals 1: nothing is rounded or converted to make it fit.
        Assert.Equal(ResponseCode.EXCEPT, Code(command, $"{id},\"{token}\",{values}"));
        Assert.Contains("MALFORMED_CALL", Assert.Single(errors));
        // The language still reads 1, so the refused values left no trace.
        Assert.Equal(1, (int)Send("Account.getUserData", $"{id},\"{token}\"")["result"]!["user"]!["language"]!);
    }

    [Fact]
    public void A_replayed_call_gets_its_first_reply_however_many_calls_came_between()
    {
        var (id, token) = SignIn("Comet");
        string iv = Guid.NewGuid().ToString("N")[..Iv.Length];
        var sealedAdd = Seal("Tally.add", $"{id},\"{token}\",5,false", iv);

        var first = Post(sealedAdd, iv);
        // Forty calls under vectors of their own, which must not push the first reply out of what
        // is kept.
        for (int other = 0; other < 40; other++)
            Send("Tally.add", $"{id},\"{token}\",1,false");
        var replayed = Post(sealedAdd, iv);
        server.Dispose();
        using var restarted = GameServer.Start(server.Options);
        var afterRestart = Post(sealedAdd, iv, restarted);

        Assert.Equal(first, replayed);
        Assert.Equal(first, afterRestart);
        // Adding 0 reads the total: 5 + 40 * 1 = 45. Had the resent call run again it would be 50
        // or more.
        Assert.Equal(45, (int)Send("Tally.add", $"{id},\"{token}\",0,false", restarted)["result"]!);
        Assert.Empty(errors);
    }

    [Fact]
    public void A_vector_that_sealed_one_call_opens_no_other()
    {
        var (id, token) = SignIn("Comet");
        string iv = Guid.NewGuid().ToString("N")[..Iv.Length];

        Post(Seal("Tally.add", $"{id},\"{token}\",5,false", iv), iv);
        // Same vector, other values: it is neither answered with the first reply nor carried out,
        // so the total stays 5 instead of becoming 12.
        var other = JObject.Parse(Post(Seal("Tally.add", $"{id},\"{token}\",7,false", iv), iv).Body);

        Assert.Equal(ResponseCode.EXCEPT, (int)other["code"]!);
        Assert.Contains("REPLAYED_CALL", Assert.Single(errors));
        Assert.Equal(5, (int)Send("Tally.add", $"{id},\"{token}\",0,false")["result"]!);
    }

    [Theory]
    [InlineData("not json", "application/json")]
    [InlineData("{\"id\": \"many\"}", "application/json")]
    [InlineData("", "text/plain")]
    [InlineData("[1,2]", "application/json")]
    public void A_malformed_ticket_is_refused_as_a_bad_request(string body, string type)
    {
        // The bodies are no JSON, an id of the wrong type, nothing at all under another content
        // type, and an array in place of an object.
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{server.Address}/queue/main/leave")
        {
            Content = new StringContent(body, Encoding.UTF8, type),
        };

        Assert.Equal(HttpStatusCode.BadRequest, http.Send(request).StatusCode);
    }

    [Theory]
    [InlineData("/cdn/media/..%2Fversions.json")]
    [InlineData("/cdn/media/%2E%2E/tables/CardData.json")]
    [InlineData("/cdn/media//etc/passwd")]
    [InlineData("/cdn/tables/..%2F..%2Fsettings.json")]
    public void No_path_leads_out_of_the_served_files(string path)
    {
        // Uri would otherwise tidy the path before it is sent, for instance by resolving %2E%2E as
        // "..", and the server would not get the path that the case is about.
        var address = new Uri(server.Address + path, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });

        Assert.Equal(HttpStatusCode.NotFound, http.Send(new(HttpMethod.Get, address)).StatusCode);
    }

    /// <summary>
    /// Login does not give the token in its result but as a push to the client. Single throws when
    /// there is no such push or more than one.
    /// </summary>
    static string TokenOf(JObject login) =>
        (string)login["invoke"]!.Single(push => (string?)push["method"] == "refreshAccessToken")["params"]![0]!;

    (long Id, string Token) SignIn(string nickname)
    {
        // Takes the three steps that a new guest needs, in order: an id with a password, an
        // account with the nickname, and a login that gives the token.
        var guest = Send("Account.createAuthentication", "")["result"]!;
        var credentials = $"0,\"{guest["userID"]}\",\"{guest["localPassword"]}\"";
        Send("Account.createAccount", $"{credentials},\"{nickname}\",1,2");
        return ((long)guest["userObjectID"]!, TokenOf(Send("Account.login", $"{credentials},2,\"1\",false")));
    }

    /// <summary>
    /// Speaks to the test's first server; a test that has started another has to use Send with that
    /// one.
    /// </summary>
    int Code(string command, string values) => (int)Send(command, values)["code"]!;

    JObject Send(string command, string values, GameServer? to = null)
    {
        // A new vector for each call, because the server takes a used one for a resend or a
        // replay.
        var iv = Guid.NewGuid().ToString("N")[..Iv.Length];
        return JObject.Parse(Post(Seal(command, values, iv), iv, to).Body);
    }

    /// <summary>
    /// The values go into the JSON as they are written, unescaped, so a test can send wrong types
    /// and odd escapes. The command has to have the form Class.method.
    /// </summary>
    static string Seal(string command, string values, string iv)
    {
        var names = command.Split('.');
        var json = $$"""{"class":"{{names[0]}}","method":"{{names[1]}}","params":[{{values}}]}""";
        return new PayloadCipher(Key).Encrypt(iv, json);
    }

    (HttpStatusCode Status, string Body) Post(string body, string iv, GameServer? to = null)
    {
        // Gives the status back instead of checking it, so that refusals can be tested. The pair
        // compares by value, so a resend is equal when both status and body are.
        using var request = new HttpRequestMessage(HttpMethod.Post, (to ?? server).Manifest.ServerUrl)
        {
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)),
            Headers = { { "X-Limelight-AES-IV", iv } },
        };
        using var reply = http.Send(request);
        return (reply.StatusCode, new StreamReader(reply.Content.ReadAsStream()).ReadToEnd());
    }

    public static class TallyCommands
    {
        public static int Add(Call call, short amount, bool isRefused)
        {
            // The hooks run within Raise, so the total read below already holds this amount. The
            // refusal stands after it on purpose of order: what the hooks did is there to be
            // undone.
            call.Raise(new Added(amount));
            call.Require(!isRefused, ResponseCode.NOT_ENOUGH_DIAMOND);
            return call.State<Tally>().Total;
        }

        [On]
        static void Count(Call call, Added added) => call.State<Tally>().Total += added.Amount;

        /// <summary>
        /// Runs after Count, whose order is the default, so it pushes the new total: 5 after a
        /// first 5, where the other order would push 0.
        /// </summary>
        [On(Order = 1)]
        static void Announce(Call call, Added added) => call.Push("tallied", call.State<Tally>().Total);

        sealed record Added(short Amount);

        /// <summary>
        /// Kept by the server for each player and saved with the rest, so the total starts at 0 and
        /// outlasts a restart.
        /// </summary>
        sealed class Tally
        {
            public int Total { get; set; }
        }
    }
}
