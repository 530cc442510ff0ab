/// <summary>The kinds of simple pop-up that the queue knows.</summary>
public enum PopUpType { PopUp1, PopUp2, PopUp3 }
