namespace Plindar.Game;

// The wheel's prize labels, lent to the HUD, which writes the prizes into them.
public sealed partial class GrellocManager
{
    public Label? commandBaseValueText1;
    public Label? commandBaseValueText2;
    public Label? researchBaseValueText1;
    public Label? researchBaseValueText2;
    public Label? powerbaseValuetext1;
    public Label? powerbaseValuetext2;
    public Label? zembriteBaseValueText;
    public Label? xpBaseValueText1;
    public Label? xpBaseValueText2;
    public Label? probeBaseValueText;
    public Label? officerBaseValueText;
}
