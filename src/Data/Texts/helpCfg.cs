/*
 * Holds the help pages with a title and a body in five languages, and picks the current language
 * each time a page is read, so a language change needs no reload of the rows.
 */
namespace Everfray.Data;

/// <summary>The pages that the help buttons open.</summary>
public sealed class helpCfgDBModel : AbstractDBModel<helpCfgDBModel, helpCfgEntity>
{
    public override string AddressableName => "helpCfg";
}

/// <summary>A help page; its text may carry rich-text markup.</summary>
public sealed class helpCfgEntity : AbstractEntity
{
    [Column(1)] public string title { get; set; } = "";
    [Column(2)] public string content { get; set; } = "";
    [Column(3)] public string titleTC { get; set; } = "";
    [Column(4)] public string titleEN { get; set; } = "";
    [Column(5)] public string titelHR { get; set; } = "";
    [Column(6)] public string titleJP { get; set; } = "";
    [Column(7)] public string contentTC { get; set; } = "";
    [Column(8)] public string contenEN { get; set; } = "";
    [Column(9)] public string contenHR { get; set; } = "";
    [Column(10)] public string contenJP { get; set; } = "";

    /// <summary>
    /// The arguments go by position in the order of LocalizedText: simplified, TC, EN, HR, JP. The
    /// Contents line below must keep the same order.
    /// </summary>
    public LocalizedText Titles => new(title, titleTC, titleEN, titelHR, titleJP);
    public LocalizedText Contents => new(content, contentTC, contenEN, contenHR, contenJP);

    public string GetTitle() => Titles.Current;

    public string GetContent() => Contents.Current;
}
