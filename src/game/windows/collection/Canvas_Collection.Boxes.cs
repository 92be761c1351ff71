namespace TwoTurns.Game;

// Opening boxes. A box becomes a card in one step, before anything flies, so a flight that is cut short loses nothing.
public sealed partial class Canvas_Collection
{
    const int BoxesInABatch = 10, MostFlights = 15;

    /// <summary>Fifteen world units a second, of 64 screen units each: slow enough to see which card it is.</summary>
    const float FlightSpeed = 15 * 64;

    const float ArrivalDistance = 0.01f, LongestFlight = 6, PunchTime = 0.3f;

    /// <summary>The card flights in progress. The window can't be closed until there are none.</summary>
    public float flyCount;

    static long BoxCount => Player.inventory.GetCount(ItemIds.CardBox);

    public void OnRemainBox()
    {
        if (BoxCount <= 0)
            ToastInTurn("MsgBoxShort", 0.8f, "MsgBoxGetWhenStageClear");
        else
            Canvas_MessageBase.inst.CenterMsg(TextInfoSheet.Format("MsgBoxOpenCount", BoxCount));
    }

    public void OnOpenBox1()
    {
        if (flyCount >= MostFlights)
            AskToWait();
        else if (BoxCount <= 0)
            Toast("MsgBoxShort");
        else if (!TryOpenBox())
            ToastInTurn("MsgBoxCannotOpenBoxNow", 0.5f, "MsgWaitMoment");
    }

    public void OnPoenBox10()
    {
        if (BoxCount < BoxesInABatch)
            Toast("MsgBoxShort");
        else
            StartRoutine(OpenBatch());
    }

    IEnumerator OpenBatch()
    {
        for (int i = 0; i < BoxesInABatch; i++)
        {
            OnOpenBox1();
            yield return ZevUtil.ws01sr;
        }
    }

    bool TryOpenBox()
    {
        var icons = Canvas_MessageBase.inst.flyImagePool;
        if (icons.queueCount == 0 || Grid.SelectRandomItem() is not { } cell)
            return false;
        if (!Player.inventory.DelItem(ItemIds.CardBox, 1, out _))
            return false;
        (cell.count, cell.IsNew) = (cell.count + 1, true);
        Ref_BoxCount();
        StartRoutine(FlyCard(cell, icons));
        return true;
    }

    /// <summary>The count, and the buttons that look as they act: a tap on one without boxes enough says so.</summary>
    void Ref_BoxCount()
    {
        Text_RemainCount.SetNumber(BoxCount);
        Button_Remain.ShowCanAct(BoxCount > 0);
        Button_Open1.ShowCanAct(BoxCount > 0);
        Button_Open10.ShowCanAct(BoxCount >= BoxesInABatch);
    }

    IEnumerator FlyCard(IconCollectionData cell, PoolSystem<Image> icons)
    {
        var (icon, slot) = (icons.DequeComponent()!, cell.linkedSlot!);
        var pooledSize = icon.Object.Size;
        CountFlight(1);
        try
        {
            Launch(icon, slot.Image_Fg.Picture);
            for (float elapsed = Clock.RealDelta; elapsed <= LongestFlight; elapsed += Clock.RealDelta)
            {
                if (MoveToward(icon.Object, slot.Object.WorldPosition) <= ArrivalDistance)
                {
                    Arrive(cell, slot);
                    break;
                }
                yield return null;
            }
        }
        finally
        {
            CountFlight(-1);
            icon.KillTweens();
            (icon.Object.Size, icon.Object.Scale) = (pooledSize, Vector2.One);
            icon.SetActive(false);
        }
    }

    void CountFlight(int change)
    {
        flyCount += change;
        mask = flyCount > 0;
    }

    void Launch(Image icon, Picture? card)
    {
        // One toast counts the boxes that a batch opens.
        Canvas_MessageBase.inst.CenterMsg(TextInfoSheet.GetText("MsgBoxOpendBox"), spr: IconInfoSheet.sprite_blueBox, sprCount: 1);
        (icon.Picture, icon.Object.WorldPosition, icon.Object.Scale) = (card, Button_Remain.Object.WorldPosition, Vector2.Zero);
        icon.Sized(FlyingCardSize).SetActive(true);
        icon.ScaleTo(1, PunchTime).Eased(Ease.OutBack).InRealTime();
        Punch(Button_Remain, strength: 0.5f);
        boxConfetti.Play();
        SM.inst.PlayWOpen();
    }

    /// <summary>Gives the distance that is left.</summary>
    static float MoveToward(SceneObject icon, Vector2 target)
    {
        float distance = Vector2.Distance(icon.WorldPosition, target), step = MathF.Min(FlightSpeed * Clock.RealDelta, distance);
        icon.WorldPosition = Maths.Blend(icon.WorldPosition, target, step / distance);
        return distance - step;
    }

    void Arrive(IconCollectionData cell, SlotBasic slot)
    {
        Ref_CollectionSlot(cell);
        SM.inst.PlayGetCoinBubble();
        Punch(slot, strength: 2.5f).OnComplete(() =>
        {
            slot.Object.Lift = 0;
            Ref_RowRewardButton(cell.coord.X);
        });

        // It swells over its neighbours.
        slot.Object.Lift = 1;
    }

    static Tween Punch(ISceneNode node, float strength)
    {
        node.KillTweens(complete: true);
        return node.PunchScale(strength, PunchTime, vibrato: 1).InRealTime();
    }
}
