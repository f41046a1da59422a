using Microsoft.Data.Sqlite;

namespace Limelight.LocalServer;

/// <summary>
/// The players' nicknames beside their documents, folded as a check that ignores case folds them, so that a name is found by its
/// key however many players there are. Each save of a player keeps it true; a file from before it is filled at its first start.
/// </summary>
static class Nicknames
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS nicknames (
            owner INTEGER PRIMARY KEY,
            folded TEXT NOT NULL
        );
        CREATE INDEX IF NOT EXISTS nicknames_folded ON nicknames (folded);
        """;

    static readonly string PlayerKind = typeof(Player).ToString();

    /// <summary>The key that every spelling of a name but for case shares, as an ordinal comparison that ignores case sees it.</summary>
    public static string Folded(string nickname) => nickname.ToUpperInvariant();

    public static void Keep(SqliteTransaction transaction, long owner, string? nickname)
    {
        using var keep = new SqliteCommand(nickname is null
            ? "DELETE FROM nicknames WHERE owner = $owner"
            : "INSERT OR REPLACE INTO nicknames VALUES ($owner, $folded)", transaction.Connection, transaction);
        keep.Parameters.AddWithValue("$owner", owner);
        keep.Parameters.AddWithValue("$folded", Folded(nickname ?? ""));
        keep.ExecuteNonQuery();
    }

    /// <summary>Fills the table of a file whose players were saved before it had one.</summary>
    public static void FillFromPlayers(SqliteConnection connection)
    {
        using var transaction = connection.BeginTransaction();
        using (var any = new SqliteCommand("SELECT EXISTS (SELECT 1 FROM nicknames)", connection, transaction))
        {
            if (any.ExecuteScalar() is 1L)
                return;
        }
        List<(long Owner, string? Nickname)> players = [];
        using (var query = new SqliteCommand("SELECT owner, json FROM documents WHERE kind = $kind AND key = ''", connection, transaction))
        {
            query.Parameters.AddWithValue("$kind", PlayerKind);
            using var rows = query.ExecuteReader();
            while (rows.Read())
                players.Add((rows.GetInt64(0), DocumentJson.Read<Player>(rows.GetString(1)).nickname));
        }
        foreach (var (owner, nickname) in players.Where(player => player.Nickname is not null))
            Keep(transaction, owner, nickname);
        transaction.Commit();
    }
}
