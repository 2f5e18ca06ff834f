using System.Text;
using Microsoft.Data.Sqlite;

namespace Server.Tests;

/// <summary>Damage done to a database file as a bad disk or a crash does it: bytes overwritten in place or a file cut short.</summary>
static class DamagedFile
{
    /// <summary>Writes the database's journal into its file, as SQLite does from time to time while the server runs.</summary>
    public static void Checkpoint(string db)
    {
        using var c = new SqliteConnection($"Data Source={db};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "PRAGMA wal_checkpoint(TRUNCATE);";
        cmd.ExecuteNonQuery();
    }

    /// <summary>Fills the page that holds <paramref name="marker"/> with garbage; false when the file does not hold it.</summary>
    public static bool PageHolding(string file, string marker, int pageSize = 4096)
    {
        var bytes = File.ReadAllBytes(file);
        int at = IndexOf(bytes, Encoding.UTF8.GetBytes(marker), 0);
        if (at < 0) return false;
        var garbage = new Random(7);
        for (int i = at / pageSize * pageSize; i < Math.Min(bytes.Length, (at / pageSize + 1) * pageSize); i++) bytes[i] = (byte)garbage.Next(256);
        Overwrite(file, bytes);
        return true;
    }

    public static void CutInHalf(string file)
    {
        using var f = new FileStream(file, FileMode.Open, FileAccess.Write);
        f.SetLength(f.Length / 2);
    }

    /// <summary>
    /// Garbles a few bytes of every copy of the text after <paramref name="marker"/> in the file and its journal: the
    /// record stays whole to SQLite, the text in it no longer reads. The number of places garbled.
    /// </summary>
    public static int Text(string file, string marker)
    {
        int places = 0;
        foreach (var f in new[] { file, file + "-wal" })
        {
            if (!File.Exists(f)) continue;
            var bytes = File.ReadAllBytes(f);
            var m = Encoding.UTF8.GetBytes(marker);
            for (int at = IndexOf(bytes, m, 0); at >= 0; at = IndexOf(bytes, m, at + m.Length))
            {
                for (int i = 0; i < 6; i++) bytes[at + m.Length + i] = (byte)'#';
                places++;
            }
            Overwrite(f, bytes);
        }
        return places;
    }

    /// <summary>Writes the bytes over the file in place, as the disk would, not as a new file.</summary>
    static void Overwrite(string file, byte[] bytes)
    {
        using var f = new FileStream(file, FileMode.Open, FileAccess.Write);
        f.Write(bytes);
    }

    static int IndexOf(byte[] hay, byte[] needle, int from)
    {
        for (int i = from; i <= hay.Length - needle.Length; i++)
        {
            int k = 0;
            while (k < needle.Length && hay[i + k] == needle[k]) k++;
            if (k == needle.Length) return i;
        }
        return -1;
    }
}
