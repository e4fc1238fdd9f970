<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.10" name="o74" tilewidth="64" tileheight="112" tilecount="27" columns="0">
 <grid orientation="isometric" width="64" height="32"/>
 <tile id="0">
  <image source="../../../build/content/tiles/o74_plain_1.png" width="64" height="32"/>
 </tile>
 <tile id="1">
  <image source="../../../build/content/tiles/o74_plain_2.png" width="64" height="32"/>
 </tile>
 <tile id="2">
  <image source="../../../build/content/tiles/o74_plain_3.png" width="64" height="32"/>
 </tile>
 <tile id="3">
  <image source="../../../build/content/tiles/o74_growth.png" width="64" height="32"/>
 </tile>
 <tile id="4">
  <image source="../../../build/content/tiles/o74_pebbles.png" width="64" height="32"/>
 </tile>
 <tile id="5">
  <image source="../../../build/content/tiles/o74_cracked.png" width="64" height="32"/>
 </tile>
 <tile id="6">
  <image source="../../../build/content/tiles/o74_salt.png" width="64" height="32"/>
 </tile>
 <tile id="7">
  <image source="../../../build/content/tiles/o74_path_x.png" width="64" height="32"/>
 </tile>
 <tile id="8">
  <image source="../../../build/content/tiles/o74_path_y.png" width="64" height="32"/>
 </tile>
 <tile id="9">
  <properties>
   <property name="tag" value="nonwalkable"/>
  </properties>
  <image source="../../../build/content/tiles/o74_pool.png" width="64" height="32"/>
 </tile>
 <tile id="10">
  <image source="../../../build/content/tiles/o74_pad_n.png" width="64" height="32"/>
 </tile>
 <tile id="11">
  <image source="../../../build/content/tiles/o74_pad_e.png" width="64" height="32"/>
 </tile>
 <tile id="12">
  <image source="../../../build/content/tiles/o74_pad_s.png" width="64" height="32"/>
 </tile>
 <tile id="13">
  <image source="../../../build/content/tiles/o74_pad_w.png" width="64" height="32"/>
 </tile>
 <tile id="14">
  <image source="../../../build/content/tiles/o74_rock_s.png" width="64" height="40"/>
 </tile>
 <tile id="15">
  <image source="../../../build/content/tiles/o74_rock_m.png" width="64" height="48"/>
 </tile>
 <tile id="16">
  <image source="../../../build/content/tiles/o74_boulder.png" width="64" height="72"/>
 </tile>
 <tile id="17">
  <image source="../../../build/content/tiles/o74_crystals_s.png" width="64" height="48"/>
 </tile>
 <tile id="18">
  <image source="../../../build/content/tiles/o74_crystals_l.png" width="64" height="80"/>
 </tile>
 <tile id="19">
  <image source="../../../build/content/tiles/o74_wall_x.png" width="64" height="72"/>
 </tile>
 <tile id="20">
  <image source="../../../build/content/tiles/o74_wall_y.png" width="64" height="72"/>
 </tile>
 <tile id="21">
  <image source="../../../build/content/tiles/o74_flora_s.png" width="64" height="48"/>
 </tile>
 <tile id="22">
  <image source="../../../build/content/tiles/o74_flora_l.png" width="64" height="96"/>
 </tile>
 <tile id="23">
  <image source="../../../build/content/tiles/o74_wreck.png" width="64" height="64"/>
 </tile>
 <tile id="24">
  <image source="../../../build/content/tiles/o74_crates.png" width="64" height="64"/>
 </tile>
 <tile id="25">
  <image source="../../../build/content/tiles/o74_antenna.png" width="64" height="112"/>
 </tile>
 <tile id="26">
  <properties>
   <property name="tallPart" value="10,65"/>
  </properties>
  <image source="../../../build/content/tiles/o74_beacon.png" width="64" height="72"/>
 </tile>
</tileset>
