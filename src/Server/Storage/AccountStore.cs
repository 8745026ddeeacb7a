/*
 * Keeps accounts and their sign-in tokens as rows that are looked up by name or by hash. Passwords
 * pass through Salt, which stores a fresh random salt and the round count beside the hash, and
 * HasPassword repeats the derivation with those stored values. Tokens take the unsalted Digest
 * instead, because FindByToken must reach the same hash from the token alone.
 */
using System.Security.Cryptography;
using System.Text;

namespace Everfray.Server;

/// <summary>Accounts and their sign-in tokens. Neither a password nor a token is stored, only its hash.</summary>
internal sealed class AccountStore(Database database, int iterations)
{
    private const int SecretBytes = 32;

    /// <summary>
    /// A few earlier tokens stay good, so that signing in elsewhere does not by itself lock a running game out.
    /// </summary>
    private const int TokensKept = 8;

    public int? FindByName(string name) => database.Number($"SELECT id FROM accounts WHERE name = {name}");

    public void Create(string name, string password)
    {
        var (salt, hash) = Salt(password);
        database.Execute($"INSERT INTO accounts (name, salt, hash, iterations) VALUES ({name}, {salt}, {hash}, {iterations})");
    }

    public void ChangeCredentials(int id, string name, string password)
    {
        var (salt, hash) = Salt(password);
        database.Execute(
            $"UPDATE accounts SET name = {name}, salt = {salt}, hash = {hash}, iterations = {iterations} WHERE id = {id}");
    }

    /// <summary>
    /// An unknown id yields an empty list, which fails the [true] pattern and so answers false. The
    /// rounds come from the row, so changing iterations leaves existing passwords valid.
    /// </summary>
    public bool HasPassword(int id, string password) => database.Query(
        $"SELECT salt, hash, iterations FROM accounts WHERE id = {id}",
        row => CryptographicOperations.FixedTimeEquals(
            Derive(password, (byte[])row[0], row.GetInt32(2)), (byte[])row[1])) is [true];

    public string IssueToken(int id)
    {
        string token = RandomNumberGenerator.GetHexString(2 * SecretBytes);
        database.Execute($"INSERT INTO tokens (hash, account) VALUES ({Digest(token)}, {id})");
        // Skips the account's eight highest ids and deletes the rest, so a ninth token removes the
        // first. SQLite accepts OFFSET only after a LIMIT, and -1 means no limit.
        database.Execute($"""
            DELETE FROM tokens WHERE id IN (
                SELECT id FROM tokens WHERE account = {id} ORDER BY id DESC LIMIT -1 OFFSET {TokensKept})
            """);
        return token;
    }

    public int? FindByToken(string token) => database.Number($"SELECT account FROM tokens WHERE hash = {Digest(token)}");

    private static byte[] Digest(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));

    private static byte[] Derive(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, rounds, HashAlgorithmName.SHA256, SecretBytes);

    private (byte[] Salt, byte[] Hash) Salt(string password)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(SecretBytes);
        return (salt, Derive(password, salt, iterations));
    }
}
