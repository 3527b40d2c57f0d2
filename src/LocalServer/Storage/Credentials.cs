using System.Security.Cryptography;
using System.Text;

namespace Velmire.LocalServer;

internal static class Credentials
{
    // The game's passwords are random ids, not something a person chose, so there is little to gain from a slow hash.
    private const int Rounds = 10_000;

    /// <summary>The game uses one id as both login and password, so the login must not be stored in the clear either.</summary>
    public static string HashLogin(string login) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(login)));

    public static string HashPassword(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return $"{Convert.ToHexString(salt)}:{Convert.ToHexString(Derive(password, salt))}";
    }

    /// <exception cref="InvalidDataException">What is stored is not a salt and a hash.</exception>
    public static bool Matches(string password, string stored)
    {
        try
        {
            if (stored.Split(':') is not [var salt, var hash])
                throw new FormatException("There is no salt.");

            return CryptographicOperations.FixedTimeEquals(
                Derive(password, Convert.FromHexString(salt)), Convert.FromHexString(hash));
        }
        catch (FormatException damage)
        {
            throw new InvalidDataException($"The account's password is not readable: {damage.Message}", damage);
        }
    }

    private static byte[] Derive(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, Rounds, HashAlgorithmName.SHA256, 32);
}
