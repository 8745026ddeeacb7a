/*
 * Describes the dialog kinds that are known by their enum value alone, and carries out the advert
 * offers among them. OpenPanel stores the kind, asks Describe for the heading and text, and adds a
 * button caption and a picture. TakeAdvertOffer later reads the stored kind to find the advert
 * type. A new kind needs an entry in Describe to open at all, and one in TakeAdvertOffer if it
 * offers an advert.
 */
using static Everfray.Data.SysBasicCfg;

namespace Everfray.UI;

// The kinds that need no record: extensions, advert offers and the explanations of the cards.
public sealed partial class UITanChuang1Panel
{
    public void OpenPanel(TianChuangEnumType kind)
    {
        tianChuangEnumType = kind;
        var player = UserData.Player;
        // A kind without a description stops here, before anything is drawn, though it has already
        // been stored as the current one.
        if (Describe(kind, player) is not var (heading, text))
            return;

        // The caption depends on the ad-free card for the coin and experience offers. ADGold has
        // one caption for both cases and varies its text in Describe instead.
        Fill(heading, text, kind switch
        {
            TianChuangEnumType.ADGold => Texts.Get(259),
            TianChuangEnumType.ADCoin or TianChuangEnumType.ADCoinAdd or TianChuangEnumType.ADExpAdd =>
                Texts.Get(player.isAdVip() ? 259 : 260),
            _ => Texts.Get(OkText),
        });
        ShowPicture(PictureOf(kind), Theme.Color("accent"));
        Show();
    }

    /// <summary>
    /// The default picture serves ADExpAdd and WorldLevel, which have no line of their own.
    /// </summary>
    private static string PictureOf(TianChuangEnumType kind) => kind switch
    {
        TianChuangEnumType.BagExtend => "Ui/bag",
        TianChuangEnumType.StoryExtend => "Ui/chest",
        TianChuangEnumType.BossRefrush => "Ui/mode_world_boss",
        TianChuangEnumType.ADCoin or TianChuangEnumType.ADCoinAdd => GetCoinUrl(),
        TianChuangEnumType.ADGold => "Icon/zhuanshi_icon",
        TianChuangEnumType.ADT => GetADTUrl(),
        TianChuangEnumType.MDT => GetMDTUrl(),
        _ => GetExpUrl(),
    };

    /// <summary>
    /// Returns null for kinds that are not listed, such as Item and FuWen, which open with a
    /// record.
    /// </summary>
    private static (string Title, string Text)? Describe(TianChuangEnumType kind, GamePlayer player)
    {
        var state = player.State;
        // The arguments must keep the order of the placeholders in each text. The advert offers
        // pass what is left, the maximum minus the number taken, so two taken of five would read
        // as three. BossRefrush passes the count from the state as it is.
        return kind switch
        {
            TianChuangEnumType.BagExtend =>
                (Texts.Get(253), Texts.Format(254, equipExtendSize, equipExtendGoldCost, state.getLeftEquipBagExtendTimes())),
            TianChuangEnumType.StoryExtend =>
                (Texts.Get(255), Texts.Format(256, equipExtendSize, equipExtendGoldCost, state.getLeftEquipStorageExtendTimes())),
            TianChuangEnumType.BossRefrush => (Texts.Get(246), Texts.Format(247, state.MapBossResetCount, MapBossResetMaxCount)),
            TianChuangEnumType.ADCoin => (Texts.Get(257), Texts.Format(258,
                ADTCoinMaxCount - state.ADCoinCount, ADTCoinMaxCount,
                AdvertRules.CoinReward(state), ADTCoinGrowth, ADTCoinLimit)),
            TianChuangEnumType.ADGold =>
                (Texts.Get(261), Texts.Format(player.isAdVip() ? 262 : 263, ADGoldMaxCount - state.ADGoldCount, ADGoldMaxCount)),
            TianChuangEnumType.ADCoinAdd => (Texts.Get(264), Texts.Format(265, ADAddMaxCount - state.CDTC, ADAddMaxCount)),
            TianChuangEnumType.ADExpAdd => (Texts.Get(266), Texts.Format(267, ADAddMaxCount - state.EDTC, ADAddMaxCount)),
            TianChuangEnumType.ADT => (Texts.Get(270), Texts.Get(271)),
            TianChuangEnumType.MDT => (Texts.Get(268), Texts.Get(269)),
            TianChuangEnumType.WorldLevel => (Texts.Get(272),
                Texts.Format(273, ServerData.Worldlevel, GetWorldLevelExpAdd(player.getLevel(), ServerData.Worldlevel))),
            _ => null,
        };
    }

    /// <summary>The holder of an ad-free card gets the reward without the advert.</summary>
    private void TakeAdvertOffer()
    {
        // Kinds without an advert give null, and the method then does nothing.
        int? offered = tianChuangEnumType switch
        {
            TianChuangEnumType.BossRefrush => AdTypeMap,
            TianChuangEnumType.ADCoin => AdTypeCoin,
            TianChuangEnumType.ADGold => AdTypeGold,
            TianChuangEnumType.ADCoinAdd => AdTypeCoinAdd,
            TianChuangEnumType.ADExpAdd => AdTypeExpAdd,
            _ => null,
        };
        // Without an advert service nothing happens either, even for a card holder, because the
        // branches below read from it or call it.
        if (offered is not { } type || ADInit.Instance is not { } adverts)
            return;

        if (!UserData.Player.isAdVip())
        {
            adverts.OpenAd(type);
        }
        else if (type == AdTypeMap)
        {
            // The map comes from RefreshMapId, so that has to be set before this offer is taken.
            NetworkDispatcher.Instance?.RefreshMapBossCD(adverts.RefreshMapId);
        }
        else
        {
            // AdClose takes no argument, so the type is stored first to tell it which reward is
            // meant. In the other order it would find the type of an earlier offer.
            adverts.adType = type;
            adverts.AdClose();
        }
    }
}
