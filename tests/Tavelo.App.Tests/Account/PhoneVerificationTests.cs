namespace Tavelo.App.Tests.Account;

public sealed class PhoneVerificationTests
{
    [Fact]
    public void ANumberIsSavedOnceTheCodeThatWasTextedToItIsTyped()
    {
        using var phone = ProfileTests.AtProfile();
        OpenPhoneEditor(phone);
        ChoosePrefix(phone, "( +351 )  Portugal");
        Assert.True(phone.Shows("( +351 )  Portugal"));

        phone.Type("912 345 678");
        phone.Press(Key.Enter);
        phone.WaitForText("vp_title");
        var sms = Assert.Single(phone.StandIn.Outbox.SmsCodes);
        // The spaces typed inside the number are gone, and one space parts it from its prefix.
        Assert.Equal("+351 912345678", sms.Phone);

        // Makes a wrong code that still has four digits: 1234 gives 2234, and 9500 gives 500 +
        // 1000 = 1500. The result can't equal the texted code.
        phone.Type(((sms.Code % 9000) + 1000).ToText());
        phone.Press(Key.Enter);
        Assert.True(phone.ShowsText("vp_wrongcode"));
        // The wrong code is still in the field, so it is selected for typing to replace it. The
        // error has to go as soon as the text changes, before Enter.
        phone.Press(Key.SelectAll);
        phone.Type(sms.Code.ToText());
        Assert.False(phone.ShowsText("vp_wrongcode"));
        phone.Press(Key.Enter);

        phone.WaitForText("po_fieldsavedtitle");
        var sent = Assert.Single(phone.Wire.Sent("update_profile_value"));
        // On the wire the digits follow a dollar sign in value2, while the record keeps them
        // without it.
        Assert.Equal(("phone", "351", "$912345678"), ((string?)sent["field"], (string?)sent["value"], (string?)sent["value2"]));
        Assert.Equal((351, "912345678"), (Services.Player.data.player.prefix, Services.Player.data.player.phone));
        phone.Press(Key.Enter);
        phone.WaitForScreen("[profile]");
        Assert.True(phone.Shows("+351 912345678"));
    }

    [Fact]
    public void NoCodeVerifiesARefusedNumberNorAnotherNumber()
    {
        using var phone = ProfileTests.AtProfile();
        OpenPhoneEditor(phone);
        ChoosePrefix(phone, "( +34 )  Spain");

        // The number grows with each try: 123, then 123456789, then 1234567890.
        AskForCode("123");
        // An unset number is 0 in C#, so this would pass if a code that never came were compared
        // as it stands.
        phone.Type("0");
        phone.Press(Key.Enter);
        Assert.True(phone.ShowsText("vp_wrongcode"));

        phone.Press(Key.Escape);
        AskForCode("456789");
        var first = phone.StandIn.Outbox.SmsCodes[^1].Code;
        phone.Press(Key.Escape);
        AskForCode("0");
        // Were the two codes equal, the refusal below would prove nothing about the older one.
        Assert.NotEqual(first, phone.StandIn.Outbox.SmsCodes[^1].Code);
        phone.Type(first.ToText());
        phone.Press(Key.Enter);

        Assert.True(phone.ShowsText("vp_wrongcode"));
        Assert.Empty(phone.Wire.Sent("update_profile_value"));

        // Expects the editor to be open, with any earlier digits still in it. The last pause lets
        // the reply come, because the popup's title alone does not show that a code was sent.
        void AskForCode(string digits)
        {
            phone.Advance(seconds: 0.5);
            phone.Type(digits);
            phone.Press(Key.Enter);
            phone.WaitForText("vp_title");
            phone.Advance(seconds: 0.5);
        }
    }

    [Fact]
    public void UntilTheReplyHasComeNoCodeVerifies()
    {
        using var phone = ProfileTests.AtProfile();
        OpenPhoneEditor(phone);
        ChoosePrefix(phone, "( +34 )  Spain");
        phone.Type("600111222");
        // Holds the reply back until the block ends, so the popup is open with no code to compare.
        using (phone.Wire.Hold("validate_phone"))
        {
            phone.Press(Key.Enter);
            phone.Advance(seconds: 0.5);
            phone.Type("0");
            phone.Press(Key.Enter);
            Assert.True(phone.ShowsText("vp_wrongcode"));
        }

        // Selects the rejected 0 so that the texted code replaces it.
        phone.Press(Key.SelectAll);
        TypeTextedCode(phone);
    }

    [Fact]
    public void AReplyThatCannotBeReadLeavesTheNextRequestItsOwnCode()
    {
        using var phone = ProfileTests.AtProfile();
        OpenPhoneEditor(phone);
        ChoosePrefix(phone, "( +34 )  Spain");
        phone.Type("600111222");
        using (phone.Wire.AnswerRaw("validate_phone", "not a reply"))
        {
            phone.Press(Key.Enter);
            phone.WaitForText("vp_title");
            phone.Advance(seconds: 0.5);
        }

        // Goes back to the unchanged number and asks again, now that the unreadable answer is no
        // longer in force.
        phone.Press(Key.Escape);
        phone.Advance(seconds: 0.5);
        phone.Press(Key.Enter);
        phone.WaitForText("vp_title");
        TypeTextedCode(phone);
    }

    [Fact]
    public void AStoredNumberIsNotSentAgainButANewPrefixForItIsVerified()
    {
        using var phone = ProfileTests.AtProfile();
        SaveNumber(phone, "( +34 )  Spain", "600111222");
        // SaveNumber leaves the saved popup open, and it has to be closed before the profile can
        // be tapped.
        phone.Press(Key.Enter);

        OpenPhoneEditor(phone);
        Assert.True(phone.Shows("( +34 )  Spain") && phone.Shows("600111222"), string.Join(" | ", phone.Texts));
        phone.Press(Key.Enter);
        phone.WaitForText("po_fieldsavedtitle");
        phone.Press(Key.Enter);
        // The one request is SaveNumber's, so saving the unchanged number asked for no code.
        Assert.Single(phone.Wire.Sent("validate_phone"));

        OpenPhoneEditor(phone);
        ChoosePrefix(phone, "( +33 )  France");
        phone.Tap(phone.Shown<EditProfileValueScreen>().Single().inputField);
        phone.Press(Key.Enter);
        phone.WaitForText("vp_title");
        Assert.Equal(2, phone.Wire.Sent("validate_phone").Count);
        Assert.Equal("+33 600111222", phone.StandIn.Outbox.SmsCodes[^1].Phone);
    }

    [Fact]
    public void UntilACodeIsTypedTheVerifyButtonStandsOutFromThePanelAsADisabledPill()
    {
        using var phone = ProfileTests.AtProfile();
        OpenPhoneEditor(phone);
        ChoosePrefix(phone, "( +34 )  Spain");
        phone.Type("600111222");
        phone.Press(Key.Enter);
        phone.WaitForText("vp_title");
        // Lets the popup settle, since the colours are read from a picture of one moment.
        phone.Advance(seconds: 0.5);

        var verify = phone.Shown<VerifyPhoneScreen>().Single().validateBtn;
        Assert.Equal(ButtonState.Disabled, verify.State);
        var pill = verify.Node.DisplayBounds;
        using var shot = phone.Screenshot();

        // Inside the pill's round left end, clear of its text, against the panel just above the pill.
        var face = shot.GetPixel((int)(pill.Left + pill.Height / 2), (int)pill.MidY);
        var panel = shot.GetPixel((int)pill.MidX, (int)(pill.Top - pill.Height / 8));
        // Adds up the differences of the three channels: 250 against 230 in each gives 60 and
        // passes, 250 against 240 gives 30 and fails.
        Assert.True(Math.Abs(face.Red - panel.Red) + Math.Abs(face.Green - panel.Green) + Math.Abs(face.Blue - panel.Blue) > 40, $"{face} on {panel}");
    }

    /// <summary>From the profile: verifies a number with the code that the stand-in texted, and waits for the saved popup.</summary>
    internal static void SaveNumber(Phone phone, string prefixRow, string number)
    {
        OpenPhoneEditor(phone);
        ChoosePrefix(phone, prefixRow);
        phone.Type(number);
        phone.Press(Key.Enter);
        phone.WaitForText("vp_title");
        TypeTextedCode(phone);
    }

    /// <summary>
    /// Needs the verify popup open and its field empty or fully selected, because typing adds to
    /// what is there. The newest message counts, so earlier requests in the same test do no harm.
    /// </summary>
    private static void TypeTextedCode(Phone phone)
    {
        phone.Advance(seconds: 0.5);
        phone.Type(phone.StandIn.Outbox.SmsCodes[^1].Code.ToText());
        phone.Press(Key.Enter);
        phone.WaitForText("po_fieldsavedtitle");
    }

    internal static void OpenPhoneEditor(Phone phone)
    {
        phone.WaitForScreen("[profile]");
        phone.Tap("pf_phone");
        phone.WaitForScreen("[editphone]");
    }

    /// <summary>
    /// The row must be given as the list shows it, spaces included. The pauses let the list open
    /// and close; after them the tests type the number without tapping its field.
    /// </summary>
    internal static void ChoosePrefix(Phone phone, string row)
    {
        phone.Tap("prefix");
        phone.Advance(seconds: 0.5);
        phone.Tap(row);
        phone.TapText("gl_save");
        phone.Advance(seconds: 0.5);
    }
}
