using System.Text.Json;

namespace Everfray.Server;

/// <summary>The files of content/server. Each is read when first needed, which keeps them off the program's start.</summary>
internal sealed class ServerContent
{
    public Rules Rules => field ??= Read<Rules>("rules.json");

    public Stock Stock => field ??= Read<Stock>("stock.json");

    public Dictionary<Message, Translation> Texts => field ??= Read<Dictionary<Message, Translation>>("texts.json");

    /// <summary>A message in a client's language. Item and map rows among the arguments stand for their names.</summary>
    public string Text(int language, Message message, params object?[] arguments) =>
        string.Format(Texts[message].In(language), [.. arguments.Select(argument => argument switch
        {
            itemCfgEntity item => item.Names.In(language),
            mapEntity map => map.Names.In(language),
            _ => argument,
        })]);

    private static T Read<T>(string name)
    {
        try
        {
            return Json.Read<T>(ContentFiles.ReadText("server/" + name));
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"server/{name}: {error.Message}", error);
        }
    }
}
