<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.10" name="o73-cliffs" tilewidth="64" tileheight="54" tilecount="3" columns="0">
 <tileoffset x="0" y="22"/>
 <grid orientation="isometric" width="64" height="32"/>
 <tile id="0">
  <image source="../../../build/content/tiles/o73_cliff_sw.png" width="64" height="54"/>
 </tile>
 <tile id="1">
  <image source="../../../build/content/tiles/o73_cliff_se.png" width="64" height="54"/>
 </tile>
 <tile id="2">
  <image source="../../../build/content/tiles/o73_cliff_s.png" width="64" height="54"/>
 </tile>
</tileset>
