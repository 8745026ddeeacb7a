/*
 * Routes packets to observers by message id, with separate tables for messages, requests and acks,
 * so one id can have an observer in each. KtAsynDispatchPacket chooses the Submit method by packet
 * type, and the table gives the id's own observer or else the default. An ack first takes back the
 * request it answers by token, which decides whether a blocked sender is woken or an observer
 * called.
 */
using System.Collections.Concurrent;

namespace Everfray.Net;

public sealed partial class KtNetworkManager
{
    private readonly Registry<KtMsgObserver> m_MsgObservers = new();
    private readonly Registry<KtRequestObserver> m_RequestObservers = new();
    private readonly Registry<KtAckObserver> m_AckObservers = new();

    public bool RegMsg(uint id, KtMsgObserver observer) => m_MsgObservers.Register(id, observer);

    public bool RegRequest(uint id, KtRequestObserver observer) => m_RequestObservers.Register(id, observer);

    public bool RegAck(uint id, KtAckObserver observer) => m_AckObservers.Register(id, observer);

    public void RegDefaultMsg(KtMsgObserver? observer) => m_MsgObservers.Default = observer;

    public void RegDefaultRequest(KtRequestObserver? observer) => m_RequestObservers.Default = observer;

    public void RegDefaultAck(KtAckObserver? observer) => m_AckObservers.Default = observer;

    public bool ExistRegMsg(uint id) => m_MsgObservers.Has(id);

    public bool ExistRegRequest(uint id) => m_RequestObservers.Has(id);

    public bool ExistRegAck(uint id) => m_AckObservers.Has(id);

    public void SubmitMsg(KtNwkPacket packet) => m_MsgObservers.For(packet)?.OnSubmit(packet);

    public void SubmitRequest(KtNwkPacket packet) => m_RequestObservers.For(packet)?.OnSubmit(packet);

    /// <summary>Hands an answer to its blocked sender or to its observer. One that no request waits for is dropped.</summary>
    public void SubmitAck(KtNwkPacket ack)
    {
        RemoveSendRequest(ack.GetPacketToken(), out var request, out var token);
        if (request?.ReqEvent is { } blockedSender)
        {
            // Stored before the event is set, or the woken sender could look for its answer too
            // early.
            AddRecvAck(ack);
            blockedSender.Set();
        }
        else if (request is not null)
        {
            m_AckObservers.For(ack)?.OnSubmit(request, ack, token);
        }
    }

    internal void KtAsynDispatchPacket(KtNwkPacket packet)
    {
        switch (packet.GetPacketType())
        {
            case KtNwkPacketType.NPT_MESSAGE:
                SubmitMsg(packet);
                break;
            case KtNwkPacketType.NPT_REQUEST:
                SubmitRequest(packet);
                break;
            case KtNwkPacketType.NPT_ACK:
                SubmitAck(packet);
                break;
        }
    }

    /// <summary>Observers by message id, and one for every other id.</summary>
    private sealed class Registry<T> where T : class
    {
        private readonly ConcurrentDictionary<uint, T> observers = [];

        public T? Default { get; set; }

        public bool Register(uint id, T observer)
        {
            // A second registration for the same id replaces the first, and the result is true
            // either way.
            observers[id] = observer;
            return true;
        }

        /// <summary>
        /// The default does not count: an id that only it would serve gives false.
        /// </summary>
        public bool Has(uint id) => observers.ContainsKey(id);

        /// <summary>
        /// Null when the id has no observer and no default is set; the Submit methods then skip the
        /// packet.
        /// </summary>
        public T? For(KtNwkPacket packet) => observers.GetValueOrDefault(packet.GetPacketID()) ?? Default;
    }
}
