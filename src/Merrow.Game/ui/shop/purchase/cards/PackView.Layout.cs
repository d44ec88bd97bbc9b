/*
 * Builds the card once, in the constructor, in one of three shapes. Each shape's builder places
 * the picture, labels and buy button on Face and sets only the label properties its look calls
 * for; the rest stay null, and callers must allow for that. Labels start out empty, and the tile
 * writes the figures later, through Show or the properties. Strip and Poster share BuildContents
 * for the row of rewards, while Upright places its coin labels itself.
 */
using Runtime.Notification;

namespace Runtime.UI;

public sealed partial class PackView
{
    /// <summary>A strip is drawn at this height, and scaled to the one it is given.</summary>
    public const float StripHeight = 390;

    /// <summary>
    /// Places are made for this many boosters before the contents are known. Show fills them in
    /// order and hides the rest, so a fifth booster would not appear.
    /// </summary>
    private const int MostBoosters = 4;

    public PackView(PackLook look, PackShape shape = PackShape.Strip)
    {
        // Face is enlarged by the same factor it is then scaled down by, so it ends up filling the
        // element. A strip of 505 by 195 has scale 0.5: it is laid out at 1010 by 390 and drawn at
        // half size. The other shapes are laid out at their real size.
        float scale = shape == PackShape.Strip ? Element.Size.Y / StripHeight : 1;
        Face = Element.Box("Face", Element.Size.X / scale, Element.Size.Y / scale).Scaled(scale);
        Face.Add<CanvasGroup>();
        // The builders return the button because BuyButton has no setter and can be assigned only
        // in the constructor.
        BuyButton = shape switch
        {
            PackShape.Strip => BuildStrip(look),
            PackShape.Upright => BuildUpright(look),
            _ => BuildPoster(look),
        };
    }

    private CaptionButton BuildStrip(PackLook look)
    {
        const float rim = 28;
        // On a face 1010 wide the picture takes 393.9, which leaves 1010 - 393.9 - 28 = 588.1 for
        // the offer. The button is then capped at 300, and the space beside it is 272.1.
        float pictureWidth = Face.Size.X * 0.39f;
        float width = Face.Size.X - pictureWidth - rim;
        Face.Card(0, 0, look.Tone).Fill();

        var stage = Face.Box("Picture", pictureWidth, StripHeight).Docked(Anchor.Left, 6, 8);
        stage.Rays(StripHeight - 40, Color.White.WithAlpha(0.85f));
        stage.Picture(look.Picture, pictureWidth - 24, 330).Bobbing(5, 2.6f);
        stage.Sparkles(pictureWidth * 0.8f, 260, count: 2);
        if (look.TagKey.Length > 0)
            Tag = stage.SaleRibbon(look.TagKey, Math.Min(pictureWidth - 30, 320)).At(Anchor.Bottom, 0, 56);

        var column = Face.Box("Offer", width, StripHeight).Docked(Anchor.Right, -rim);
        column.Title(look.TitleKey, 56, width, look.Tone).At(0, 143);
        BuildContents(column.Inset(width, 164).At(0, 22).Element, look);

        float buttonWidth = Math.Min(width * 0.56f, 300);
        // The old price, the slot and the ad count all go in this one space, so a look should have
        // at most one of Sale, Slot and Ad. Slot and Ad also both set ExtraText, where the later
        // would replace the earlier.
        var aside = column.Box("Aside", width - buttonWidth - 16, 80).Docked(Anchor.Left, 0, -110);
        if (look.Has(PackParts.Sale))
        {
            OldPriceText = aside.Number("", 46, aside.Size.X, look.Tone).StruckOut();
            SaleOffText = stage.Sticker("", 140, Palette.Green).At(Anchor.TopLeft, 72, -72).Label;
            // Sits where the ribbon goes, so a look with Sale should have no TagKey; none in
            // PackLook has both.
            Countdown = stage.Countdown(270, 60).At(Anchor.Bottom, 10, 56);
        }

        if (look.Has(PackParts.Slot))
        {
            aside.Picture(Icons.ExtraSlot, 76).Docked(Anchor.Left);
            ExtraText = aside.Number("", 32, on: look.Tone).Sized(aside.Size.X - 72, 96).Docked(Anchor.Right, 8);
        }

        var button = look.Has(PackParts.Ad) ? column.AdButton("Free", buttonWidth, 104) : column.BuyButton(buttonWidth, 104);
        if (look.Has(PackParts.Ad))
        {
            ExtraText = aside.Number("", 52, aside.Size.X, look.Tone);
            button.Face.Announcing(NotificationType.DailyFreeWatchAds);
        }

        return button.Docked(Anchor.Right, 0, -116);
    }

    /// <summary>
    /// Ignores the look's parts and shows coins only. This is the one shape with a DiscountText: it
    /// and the struck-out amount start hidden, in nearly the same spot as CoinsText, and
    /// ShowDiscount swaps them.
    /// </summary>
    private CaptionButton BuildUpright(PackLook look)
    {
        float width = Face.Size.X;
        Face.Card(0, 0, look.Tone).Fill();
        Face.Rays(width - 10).At(0, 0);
        Face.Picture(look.Picture, 226).At(0, 2);
        CoinsText = Face.Number("", 66, width - 40, Palette.Gold).At(Anchor.Top, 0, -70);
        DiscountText = Face.Number("", 70, width - 40, Palette.Red).Tinted(Palette.Gold.Light).At(Anchor.Top, 0, -52).Hidden();
        FormerCoinsText = Face.Heading("", 42, width - 40).StruckOut().At(Anchor.Top, 0, -110).Hidden();
        return Face.BuyButton(width - 48, 104).At(Anchor.Bottom, 0, 82);
    }

    private CaptionButton BuildPoster(PackLook look)
    {
        BuildContents(Face.Inset(Face.Size.X, 250).At(Anchor.Bottom, 0, 406).Element, look);
        if (look.TagKey.Length > 0)
            Tag = Face.SaleRibbon(look.TagKey, 420).At(Anchor.Top, 0, 4);
        // Without a sale the button is wide and centred. With one it moves 150 to the right, to
        // leave room for the old price on its left.
        if (!look.Has(PackParts.Sale))
            return Face.BuyButton(500).At(Anchor.Bottom, 0, 136).Pulsing(0.02f);

        Countdown = Face.Countdown(340, 76).At(Anchor.Top, 10, 4);
        SaleOffText = Face.Sticker("", 220, Palette.Green).At(Anchor.TopRight, -70, 60).Pulsing().Label;
        OldPriceText = Face.Number("", 68, 280, look.Tone).StruckOut().At(Anchor.Bottom, -245, 142);
        return Face.BuyButton().At(Anchor.Bottom, 150, 136).Pulsing(0.02f);
    }

    private void BuildContents(Element tray, PackLook look)
    {
        var (width, height) = (tray.Size.X - 30, tray.Size.Y);
        // Tests for equality, not Has: only a pack of nothing but ad removal gets the three lines
        // of text. The bundle with coins and boosters goes on below and gets a tile for it
        // instead.
        if (look.Parts == PackParts.NoAds)
        {
            foreach (var (row, key) in ((string[])["No Ads Banner", "No Ads Breaks", "No Ads Rewards Stay"]).Index())
            {
                // Spreads the rows around the middle: at a height of 164 they sit at 47.56, 0 and
                // -47.56.
                float y = (1 - row) * height * 0.29f;
                float tick = height * 0.23f;
                tray.Picture(Icons.Tick, tick).At(Anchor.Left, 22 + tick / 2, y);
                tray.Sentence(key, width - tick - 24, height * 0.28f, height * 0.19f)
                    .Aligned(Anchor.Left).Docked(Anchor.Right, -15, y);
            }

            return;
        }

        float size = height * 0.78f;
        var line = tray.Line(width, height, gap: 6);
        if (look.Has(PackParts.NoAds))
            Reward(Icons.NoAds).Amount.Localized("No Ads");
        if (look.Has(PackParts.Dynamite))
            ExtraText = Reward(Icons.Dynamite).Amount;
        // With boosters, coins are one tile among several, and a pack without coins leaves
        // CoinsText null. Without boosters, the coins are drawn as one icon and a large figure.
        if (look.Has(PackParts.Boosters))
        {
            if (look.Has(PackParts.Coins))
                CoinsText = Reward(Icons.Coin).Amount;
            _boosterOffersVisual = [.. Enumerable.Range(0, MostBoosters).Select(_ => Reward(Icons.Gift).Visual)];
        }
        else
        {
            line.Picture(Icons.Coin, size * 0.85f);
            CoinsText = line.Number("", height * 0.42f, on: Palette.Gold);
        }

        RewardTile Reward(string icon)
        {
            var tile = line.RewardTile(icon, size: size);
            tile.Amount.Scaled(1.2f);
            return tile;
        }
    }
}
