using System.Collections.Concurrent;

namespace Everfray.Net;

public sealed partial class KtNetworkManager
{
    /// <summary>The result of the answer that a blocking request makes up when none came in time.</summary>
    public const uint TimedOutResult = 1;

    private readonly ConcurrentDictionary<int, RequestAndToken> m_SendRequests = [];
    private readonly ConcurrentDictionary<int, KtNwkPacket> m_RecvAcks = [];
    private int m_RequestTokenID;
    private int m_defaultOverTimeSec;

    /// <summary>The requests whose answer may still come: sent on a channel that is open, and not answered yet.</summary>
    public int UnansweredRequestCount => m_SendRequests.Count(
        pending => !pending.Value.IsAnswered && m_channels.ContainsKey(pending.Value.m_Request.GetPacketChannelID()));

    public int GenRequestTokenID() => Interlocked.Increment(ref m_RequestTokenID);

    /// <summary>Like every send, false when no connected channel has that handle. Pending requests never expire.</summary>
    /// <param name="overtimeSec">Has no effect, since nothing expires.</param>
    public bool SendRequest(int hChannel, KtNwkPacket pRequest, KtToken? pAct = null, int overtimeSec = -1) =>
        FindChannel(hChannel)?.SendRequest(pRequest, pAct) ?? false;

    public bool SendMsg(int hChannel, KtNwkPacket pMsg) => FindChannel(hChannel)?.SendMsg(pMsg) ?? false;

    public bool SendAck(int hChannel, KtNwkPacket pAck) => FindChannel(hChannel)?.SendAck(pAck) ?? false;

    /// <summary>Answers a request on the channel it came from, under its id and token.</summary>
    public bool SendAck(KtNwkPacket pRequest, KtNwkPacket pAck)
    {
        pAck.SetPacketID(pRequest.GetPacketID());
        pAck.SetPacketToken(pRequest.GetPacketToken());
        pAck.SetPacketUserID(pRequest.GetPacketUserID());
        pAck.SetPacketCharacterID(pRequest.GetPacketCharacterID());
        return SendAck(pRequest.GetPacketChannelID(), pAck);
    }

    /// <summary>Sends and blocks until the answer has come through <see cref="SubmitAck"/>.</summary>
    /// <param name="secondTimeOut">Negative for no limit.</param>
    public bool SendSynRequest(int hChannel, KtNwkPacket pRequest, out KtNwkPacket? pAck, int secondTimeOut = -1)
    {
        pAck = null;
        using var answered = new AutoResetEvent(initialState: false);
        pRequest.ReqEvent = answered;
        if (!SendRequest(hChannel, pRequest))
            return false;

        int token = pRequest.GetPacketToken();
        if (!answered.WaitOne(secondTimeOut < 0 ? Timeout.InfiniteTimeSpan : TimeSpan.FromSeconds(secondTimeOut)))
        {
            if (RemoveSendRequest(token) || token < 0)
            {
                pAck = new KtNwkPacket(KtNwkPacketType.NPT_ACK, pRequest.GetPacketID());
                pAck.SetPacketResult(TimedOutResult);
                pAck.SetPacketToken(token);
                pAck.SetPacketChannelID(hChannel);
                return false;
            }

            // The answer took the request at the last moment and is about to signal.
            answered.WaitOne();
        }

        return RemoveRecvAck(token, out pAck);
    }

    public void AddSendRequest(KtNwkPacket request, KtToken? token) =>
        m_SendRequests[request.GetPacketToken()] = new RequestAndToken(request, token);

    public bool RemoveSendRequest(int tokenID) => m_SendRequests.TryRemove(tokenID, out _);

    public void RemoveSendRequest(int tokenID, out KtNwkPacket? request, out KtToken? token)
    {
        m_SendRequests.TryRemove(tokenID, out var pending);
        (request, token) = (pending?.m_Request, pending?.m_Token);
    }

    public bool ExistSendRequest(int tokenID) => m_SendRequests.ContainsKey(tokenID);

    public void AddRecvAck(KtNwkPacket ack) => m_RecvAcks[ack.GetPacketToken()] = ack;

    public bool RemoveRecvAck(int tokenID, out KtNwkPacket? ack) => m_RecvAcks.TryRemove(tokenID, out ack);

    public int GetDefaultOvertimeSec() => m_defaultOverTimeSec;

    public void SetDefaultOvertimeSec(int sec) => m_defaultOverTimeSec = Math.Max(0, sec);

    internal void MarkAnswered(int tokenID)
    {
        if (m_SendRequests.TryGetValue(tokenID, out var pending))
            pending.IsAnswered = true;
    }

    private sealed record RequestAndToken(KtNwkPacket m_Request, KtToken? m_Token)
    {
        public volatile bool IsAnswered;
    }
}
