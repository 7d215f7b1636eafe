using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Tavelo.StandIn.Accounts;

/// <summary>One SQLite connection, used by one caller at a time. Every value put into a query becomes a parameter.</summary>
internal sealed class Database : IDisposable
{
    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    public Database(string? folder)
    {
        var source = folder is null ? ":memory:" : Path.Combine(CreatePrivately(folder), "stand-in.db");
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ToString());
        connection.Open();
        using var schema = new SqliteCommand(Resources.Text("Schema.sql"), connection);
        schema.ExecuteNonQuery();
    }

    /// <summary>Returns whether any row changed.</summary>
    public bool Execute(FormattableString sql)
    {
        lock (gate)
        {
            using var command = Prepare(sql);
            return command.ExecuteNonQuery() > 0;
        }
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        lock (gate)
        {
            using var command = Prepare(sql);
            using var row = command.ExecuteReader();
            var rows = new List<T>();
            while (row.Read())
                rows.Add(read(row));
            return rows;
        }
    }

    /// <summary>Keeps other callers out between a read and the write that depends on it.</summary>
    public T Exclusively<T>(Func<T> work)
    {
        lock (gate)
            return work();
    }

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    private static string CreatePrivately(string folder) => OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(folder).FullName
        : Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute).FullName;

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = connection.CreateCommand();
        object[] names =
        [
            .. sql.GetArguments().Select((value, i) => command.Parameters.AddWithValue($"$p{i}", value ?? DBNull.Value).ParameterName),
        ];
        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }
}
