<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.10" name="deck" tilewidth="60" tileheight="50" tilecount="15" columns="0">
 <tile id="0">
  <image source="../../../build/content/tiles/0000.png" width="60" height="50"/>
 </tile>
 <tile id="1">
  <image source="../../../build/content/tiles/static_1.png" width="60" height="50"/>
 </tile>
 <tile id="2">
  <image source="../../../build/content/tiles/static_2.png" width="60" height="50"/>
 </tile>
 <tile id="3">
  <image source="../../../build/content/tiles/static_3.png" width="60" height="50"/>
 </tile>
 <tile id="4">
  <image source="../../../build/content/tiles/static_4.png" width="60" height="50"/>
 </tile>
 <tile id="5">
  <image source="../../../build/content/tiles/static_5.png" width="60" height="50"/>
 </tile>
 <tile id="6">
  <image source="../../../build/content/tiles/static_6.png" width="60" height="50"/>
 </tile>
 <tile id="7">
  <image source="../../../build/content/tiles/static_7.png" width="60" height="50"/>
 </tile>
 <tile id="8">
  <image source="../../../build/content/tiles/static_8.png" width="60" height="50"/>
 </tile>
 <tile id="9">
  <image source="../../../build/content/tiles/static_9.png" width="60" height="50"/>
 </tile>
 <tile id="10">
  <image source="../../../build/content/tiles/static_10.png" width="60" height="50"/>
 </tile>
 <tile id="11">
  <properties>
   <property name="tag" value="lift"/>
  </properties>
  <image source="../../../build/content/tiles/static_lift.png" width="60" height="50"/>
 </tile>
 <tile id="12">
  <image source="../../../build/content/tiles/static_door.png" width="60" height="50"/>
 </tile>
 <tile id="13">
  <image source="../../../build/content/tiles/static_13.png" width="60" height="50"/>
 </tile>
 <tile id="14">
  <image source="../../../build/content/tiles/static_14.png" width="60" height="50"/>
 </tile>
</tileset>
