/*
 * Builds the consent pop-up of a first run and wires its parts together. One label is shared three
 * ways: the frame lays it out, LinkDetect reads its links on a click, and PrivacyText rewrites its
 * words. ACCEPT goes to PrivacyPopup, which closes the pop-up and has the name pop-up to lead on
 * to.
 */
using Reefrise.Services;

namespace Reefrise.Home;

/// <summary>The consent pop-up.</summary>
internal static class PrivacyLayout
{
    public static PrivacyPopup Build(InputNamePopup namePopup)
    {
        var words = new InkText("", 30).WithTags().Wrapped().Solid().Named("Consent");
        // The segments are cut in the middle of the link tags: the first two end on an open quote,
        // and the next one starts by closing it, so an address must land exactly between them.
        var text = words.With(new LinkDetect { privacyText = words }).Carry(new PrivacyText
        {
            _text = words,
            _firstSegment = "Before you dive in, please read and accept our <link=\"",
            _secondSegment = "\">Terms of Service</link> and <link=\"",
            _thirdSegement = "\">Privacy Policy</link>.",
            shippedTerms = ServiceSettings.TermsPage,
            shippedPolicy = ServiceSettings.PrivacyPage,
        });
        // Two nulls select the shipped pages, so the label has its full words even if no remote
        // addresses arrive.
        text.SetPrivacyText(terms: null, policy: null);

        var motion = PopupMotion.Slide with { PanelIn = Ease.OutBack, PanelOut = Ease.InBack };
        var popup = new Popup(Layers.Popup, motion, new PopupFrame("WELCOME!", 960, 780)
        {
            new LitWell(850, 270)
            {
                Effects.AmbientBubbles(new Vector2(780, 190), count: 8),
                new FishPicture("2").Spanning(180).At(-270, -18).Posed(Motion.Bob(6, 2.3f, 0.3f)),
                new FishPicture("3").Scaled(-0.25f, 0.25f).At(270, 10).Posed(Motion.Bob(6, 2.6f, 0.6f)),
                new FishPicture("1").Spanning(300).Posed(Motion.Bob(7, 2)),
            }.Docked(Anchor.Top, 0, -PopupFrame.TopMargin),
            words.Sized(820, 170).At(0, -104),
            new PillButton("ACCEPT", Hue.Go).Sized(400, 116).At(Anchor.Bottom, 0, 128).As(out var accept),
        });

        var privacy = new Node("Privacy") { popup }
            .Carry(new PrivacyPopup { _privacyText = text, namePopup = namePopup, holder = popup });
        accept.Clicked.Add(privacy.OnAcceptPrivacy);
        return privacy;
    }
}
