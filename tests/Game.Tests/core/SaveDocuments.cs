namespace Slots.Game.Tests.Core;

/// <summary>Save document texts written out by hand, member by member.</summary>
internal static class SaveDocuments
{
    /// <summary>The document of a new player whose game starts at <see cref="CoreWorld.Start"/>.</summary>
    public const string NewPlayer =
        """{"itemData":{"gold":0,"genericCash":0,"extraRewardCash":0,"leftSpinTimes":10,"exp":0,"level":1,"watchADSCount":0,"activeDays":1,"amazonCash":0,"prizePaper":0,"marqueeEnergy":100,"SonyTV":0,"Macbook":0,"LV_Bag":0,"SamsungPhone":0,"iPad":0,"DysonHairDryer":0,"Switch":0,"PhilipsCoffeeMachine":0,"GucciPerfume":0,"ChanelLipstick":0}"""
        + ""","userData":{"LoginTimes":0,"LastLoginTime":"03/07/2025 14:05:09","NextPlusSpinTime":"03/07/2025 14:05:09","IsGiftBoxFirstTimeOpen":true,"LastClaimedDailyBonusDayIndex":0,"IsDailyBonusFirstRound":true,"IsDailyBonusClaimed":false,"IsDailyBonusUnlock":false,"SpinTimes":0,"IsShowRateUs":false,"NeedShowGameTip":true,"GiftBoxProgressCount":0,"ShowGiftBoxTime":"03/07/2025 14:05:09","HideGiftBoxTime":"03/07/2025 14:06:09","BigWinTimes":0,"IsAgreeDeclaration":false,"GuideStep":0,"IsAcceptTermOfUse":false,"NewbieActivityEndTime":"03/08/2025 14:05:09","PrizePaperOpenTime":"03/07/2025 15:00:00","IsParticipantInPrizePaper":false,"IsNewbieCashAvailable":true,"IsNewBieAmazonAvailable":true,"MarqueePeriodEndTime":"03/17/2025 14:05:09","IsCashWithdrawAvailable":false,"avatarIndex":1,"nickName":"Player"}"""
        + ""","settingData":{"isSoundOn":true}"""
        + ""","cashOutOrderData":{"cashOutAccount":{"Amazon_CashOutAccount":"","Paypal_CashOutAccount":"","PayPay_CashOutAccount":null,"PayTm_CashOutAccount":null,"Yandex_CashOutAccount":null,"Alipay_CashOutAccount":null,"Cash_CashOutAccount":null,"Ovo_CashOutAccount":null,"Pay_CashOutAccount":null},"cashOutOrderInfos":[]}"""
        + ""","marqueeData":{"marqueeItemStates":[]}"""
        + ""","prizePaperRankData":{"rankDatas":[]}}""";

    /// <summary>A player well into the game, last started at <see cref="CoreWorld.Start"/>, with every list filled.</summary>
    public const string Veteran =
        """{"itemData":{"gold":123456,"genericCash":2500,"extraRewardCash":75,"leftSpinTimes":4,"exp":33,"level":5,"watchADSCount":12,"activeDays":3,"amazonCash":990,"prizePaper":8,"marqueeEnergy":40,"SonyTV":1,"Macbook":2,"LV_Bag":3,"SamsungPhone":4,"iPad":5,"DysonHairDryer":6,"Switch":7,"PhilipsCoffeeMachine":8,"GucciPerfume":9,"ChanelLipstick":10}"""
        + ""","userData":{"LoginTimes":9,"LastLoginTime":"03/07/2025 14:05:09","NextPlusSpinTime":"03/07/2025 14:07:09","IsGiftBoxFirstTimeOpen":false,"LastClaimedDailyBonusDayIndex":4,"IsDailyBonusFirstRound":false,"IsDailyBonusClaimed":true,"IsDailyBonusUnlock":true,"SpinTimes":321,"IsShowRateUs":true,"NeedShowGameTip":false,"GiftBoxProgressCount":6,"ShowGiftBoxTime":"03/07/2025 14:00:00","HideGiftBoxTime":"03/07/2025 14:01:00","BigWinTimes":2,"IsAgreeDeclaration":true,"GuideStep":2,"IsAcceptTermOfUse":true,"NewbieActivityEndTime":"03/06/2025 09:30:00","PrizePaperOpenTime":"03/07/2025 15:00:00","IsParticipantInPrizePaper":true,"IsNewbieCashAvailable":false,"IsNewBieAmazonAvailable":false,"MarqueePeriodEndTime":"03/12/2025 23:59:59","IsCashWithdrawAvailable":true,"avatarIndex":4,"nickName":null}"""
        + ""","settingData":{"isSoundOn":false}"""
        + ""","cashOutOrderData":{"cashOutAccount":{"Amazon_CashOutAccount":"me@example.com","Paypal_CashOutAccount":"","PayPay_CashOutAccount":null,"PayTm_CashOutAccount":"98765","Yandex_CashOutAccount":null,"Alipay_CashOutAccount":null,"Cash_CashOutAccount":null,"Ovo_CashOutAccount":null,"Pay_CashOutAccount":"Zoë <&> \"quoted\""},"cashOutOrderInfos":[{"cashOutmethod":1,"cashOutType":1,"orderState":5,"cashOutAccount":"me@example.com","videoCount":3,"needVideoCount":10,"startTime":"03/05/2025 08:00:00","endTime":"03/06/2025 08:00:00","orderItemIndex":2,"cashoutCount":5000}]}"""
        + ""","marqueeData":{"marqueeItemStates":[{"itemIndex":0,"isClaimed":true,"rewardType":7},{"itemIndex":3,"isClaimed":false,"rewardType":16}]}"""
        + ""","prizePaperRankData":{"rankDatas":[{"name":"Ana","rank":1,"avatarIndex":2,"winCash":10000,"method":8}]}}""";
}
