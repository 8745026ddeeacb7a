using System.Buffers.Binary;

namespace Everfray.Net;

/// <summary>A buffer that begins with the fixed header. The header accessors move neither offset.</summary>
public class KtNwkPacket : KtBuffer
{
    public const int _FlagPos = 4;
    public const int _IDPos = 8;
    public const int _UserIDPos = 12;
    public const int _CharacterIDPos = 16;
    public const int _TokenPos = 20;
    public const int _ResultPos = 24;
    public const int _HeadSize = 28;
    public const int _HeadSizeForMsg = 20;
    public const int _DataPos = _HeadSize;
    public const int _DataPosForMsg = _HeadSizeForMsg;

    /// <summary>The type is the top byte of the flag word.</summary>
    internal const int TypePos = _FlagPos + 3;

    // What the receiving channel knows of the sender; none of it is on the wire.
    private int ChannelID;
    private uint RemoteType;
    private uint RemoteID;
    private KtNwkAddressIP RemoteIP = KtNwkAddressIP.Loopback;

    public KtNwkPacket() { }

    /// <summary>A packet to send, with the write offset at its payload.</summary>
    public KtNwkPacket(KtNwkPacketType type)
    {
        SetPacketType(type);
        WriteData(new byte[GetDataPos()]);
        SetPacketType(type);
    }

    public KtNwkPacket(KtNwkPacketType type, uint id) : this(type) => SetPacketID(id);

    public KtNwkPacket(KtNwkPacketType type, NetProtocol id) : this(type, (uint)id) { }

    /// <summary>Set while a blocking sender waits for this request's answer.</summary>
    public EventWaitHandle? ReqEvent { get; set; }

    private bool IsMessage => GetPacketType() == KtNwkPacketType.NPT_MESSAGE;

    /// <summary>A received packet: a copy of the frame, with the read offset at its payload.</summary>
    public static KtNwkPacket FromFrame(ReadOnlySpan<byte> frame)
    {
        var packet = new KtNwkPacket();
        packet.WriteData(frame);
        packet.SetReadOffset(packet.GetDataPos());
        return packet;
    }

    public KtNwkPacketType GetPacketType() => (KtNwkPacketType)(GetPacketFlag() >> 24);

    public void SetPacketType(KtNwkPacketType type) => Reserve(TypePos, 1)[0] = (byte)type;

    public uint GetPacketFlag() => ReadUInt32ByPos(_FlagPos);

    /// <summary>Writes the whole word, the type byte included.</summary>
    public void SetPacketFlag(uint flags) => WriteAt(_FlagPos, flags);

    public bool GetPacketEncryptFlag() => ((KtNwkPacketFlag)GetPacketFlag()).HasFlag(KtNwkPacketFlag.NPF_IS_ENCRYPT);

    public void SetPacketEncryptFlag(bool encrypted)
    {
        const uint bit = (uint)KtNwkPacketFlag.NPF_IS_ENCRYPT;
        SetPacketFlag(encrypted ? GetPacketFlag() | bit : GetPacketFlag() & ~bit);
    }

    public uint GetPacketID() => ReadUInt32ByPos(_IDPos);

    public void SetPacketID(uint id) => WriteAt(_IDPos, id);

    public int GetPacketUserID() => (int)ReadUInt32ByPos(_UserIDPos);

    public void SetPacketUserID(int id) => WriteAt(_UserIDPos, (uint)id);

    public int GetPacketCharacterID() => (int)ReadUInt32ByPos(_CharacterIDPos);

    public void SetPacketCharacterID(int id) => WriteAt(_CharacterIDPos, (uint)id);

    public int GetPacketToken() => IsMessage ? -1 : (int)ReadUInt32ByPos(_TokenPos);

    public void SetPacketToken(int token)
    {
        if (!IsMessage)
            WriteAt(_TokenPos, (uint)token);
    }

    public uint GetPacketResult() => IsMessage ? 0 : ReadUInt32ByPos(_ResultPos);

    public void SetPacketResult(uint result)
    {
        if (!IsMessage)
            WriteAt(_ResultPos, result);
    }

    /// <summary>The length that the header states.</summary>
    public uint GetPacketRealSize() => ReadUInt32ByPos(0);

    public void SetPacketRealSize() => WriteAt(0, (uint)GetRealSize());

    public int GetRealSize() => GetAllDataSize();

    public int GetRealDataSize() => GetRealSize() - GetDataPos();

    public int GetDataPos() => GetPacketType() switch
    {
        KtNwkPacketType.NPT_MESSAGE => _DataPosForMsg,
        KtNwkPacketType.NPT_REQUEST or KtNwkPacketType.NPT_ACK => _DataPos,
        _ => 0,
    };

    public int GetPacketChannelID() => ChannelID;

    public void SetPacketChannelID(int channel) => ChannelID = channel;

    public uint GetRemoteType() => RemoteType;

    public void SetRemoteType(uint type) => RemoteType = type;

    public uint GetRemoteID() => RemoteID;

    public void SetRemoteID(uint id) => RemoteID = id;

    public KtNwkAddressIP GetRemoteIP() => RemoteIP;

    public void SetRemoteIP(KtNwkAddressIP address) => RemoteIP = address;

    private void WriteAt(int position, uint value) => BinaryPrimitives.WriteUInt32LittleEndian(Reserve(position, 4), value);
}
