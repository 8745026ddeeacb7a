namespace Everfray.Server;

/// <summary>A character as it is stored: its record in the layout of the wire, and its ledger as JSON.</summary>
internal sealed record Snapshot(byte[] Record, string Ledger);
