namespace Game.Model;

/// <summary>Contact data and interests collected for a sponsor.</summary>
public sealed class Lead(
    string userName,
    bool hasPurchaseIntent,
    List<int> vehicleUsage,
    List<int> vehicleType,
    int financingType,
    string phone,
    string email)
{
    /// <summary>Where an edition keeps the lead it has collected.</summary>
    public const string FileName = "LeadData.txt";

    /// <summary>Where an edition notes that the answers made no lead.</summary>
    public const string InvalidFileName = "InvalidLeadData.txt";

    public string userName = userName;
    public bool hasPurchaseIntent = hasPurchaseIntent;
    public List<int> vehicleUsage = vehicleUsage;
    public List<int> vehicleType = vehicleType;
    public int financingType = financingType;
    public string phone = phone;
    public string email = email;

    public Lead() : this("", false, [], [], 0, "", "") { }

    public Lead(string userName) : this(userName, false, [], [], 0, "", "") { }

    public void setUserName(string value) => userName = value;

    public void setPurchaseIntent(bool value) => hasPurchaseIntent = value;

    public void setVehicleUsage(List<int> value) => vehicleUsage = value;

    public void setVehicleType(List<int> value) => vehicleType = value;

    public void setFinancingType(int value) => financingType = value;

    public void setPhone(string value) => phone = value;

    public void setEmail(string value) => email = value;
}
