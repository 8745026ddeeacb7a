/*
 * Reads the deployment's JSON file into one immutable record, and turns every failure it expects
 * into a StartupException whose message names the path. Load lets Read parse the file, then pulls
 * each value through the local function Required. The constructor arguments are evaluated in
 * order, so the first missing key is the one reported. The login port is not taken from the file
 * here; WithLoginServer sets it on a copy.
 */
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Everfray.App;

/// <summary>The deployment's settings, from appsettings.json.</summary>
public sealed record Settings(
    string TableKey,
    GameServerTypeEnum ServerType,
    LoginServerSettings LoginServer,
    AdvertSettings Adverts,
    string AgeKitClientId)
{
    public const string FileName = "appsettings.json";

    /// <exception cref="StartupException">The file is missing, malformed or lacks a setting.</exception>
    public static Settings Load(string path)
    {
        var file = Read(path);
        string serverTypes = string.Join(", ", Enum.GetNames<GameServerTypeEnum>());
        // TryParse also accepts digits, so text such as "999" would parse without naming a member.
        // IsDefined turns that away, and the message then lists the valid names.
        return new Settings(
            Required("TableKey"),
            Enum.TryParse(Required("ServerType"), out GameServerTypeEnum type) && Enum.IsDefined(type)
                ? type
                : throw new StartupException($"ServerType in {path} is none of {serverTypes}."),
            new LoginServerSettings
            {
                Host = Required("LoginServer:Host"),
                DesignTestHost = Required("LoginServer:DesignTestHost"),
                StoreHost = Required("LoginServer:StoreHost"),
            },
            new AdvertSettings(Required("Adverts:AppId"), Required("Adverts:AppKey"), Required("Adverts:PlacementId")),
            Required("AgeKitClientId"));

        // Only an absent value (null) is refused; an empty string in the file passes. Nested keys
        // use a colon, as in "LoginServer:Host".
        string Required(string key) => file[key] ?? throw new StartupException($"{path} lacks the setting {key}.");
    }

    /// <summary>The same settings with one login server for every server type.</summary>
    public Settings WithLoginServer(string host, int port) =>
        this with { LoginServer = new LoginServerSettings { Host = host, DesignTestHost = host, StoreHost = host, Port = port } };

    private static IConfiguration Read(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            return new ConfigurationBuilder().AddJsonStream(stream).Build();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or JsonException)
        {
            throw new StartupException($"The settings in {path} cannot be read: {error.Message}", error);
        }
    }
}
