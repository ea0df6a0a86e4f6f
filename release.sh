#!/usr/bin/env bash
# Makes the archives that players download, in artifacts/release/: one for each system, each with everything that the
# game needs. Give runtime identifiers to make only those, as in "./release.sh linux-x64 win-x64".
set -euo pipefail
cd "$(dirname "$0")"
source scripts/common.sh

all_runtimes=(linux-x64 linux-arm64 win-x64 osx-x64 osx-arm64)
runtimes=("$@")
[ $# -gt 0 ] || runtimes=("${all_runtimes[@]}")
largest=$((80 * 1024 * 1024))

# The families that the game asks for first, which the archives carry so that it looks the same everywhere.
fonts=(quicksand/Quicksand-Bold.ttf motoya-l-maruberi/MTLmr3m.ttf)

require_dotnet
install_missing "${game_packages[@]}" "${release_packages[@]}"

version=$(dotnet msbuild src/Velmo.Desktop -getProperty:Version)
release=artifacts/release
staging=artifacts/package
rm -rf "$staging"
mkdir -p "$release" "$staging"

# The program's own files, ready to run, in a folder that holds nothing else.
publish() {
  local runtime=$1 folder=$2
  echo "Building Poromea $version for $runtime."
  dotnet publish src/Velmo.Desktop -c Release -r "$runtime" --self-contained -p:PublishReadyToRun=true \
    -nologo -v quiet -o "$folder"
  # Native debugging symbols from the packages: some are larger than the whole game.
  find "$folder" -name '*.pdb' -delete
  mkdir -p "$folder/Resources/Fonts"
  local font
  for font in "${fonts[@]}"; do
    cp "/usr/share/fonts/truetype/$font" "$folder/Resources/Fonts/"
  done
}

# A macOS program is a folder that the system shows as one thing, with its description and icon inside.
bundle() {
  local program=$1 app=$2
  mkdir -p "$app/Contents"
  mv "$program" "$app/Contents/MacOS"
  mv "$app/Contents/MacOS/Resources" "$app/Contents/Resources"
  cp artifacts/resources/Icons/velmo.icns "$app/Contents/Resources/"
  cat >"$app/Contents/Info.plist" <<PLIST
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
  <key>CFBundleName</key><string>Poromea</string>
  <key>CFBundleDisplayName</key><string>Poromea</string>
  <key>CFBundleIdentifier</key><string>com.poromea.velmo</string>
  <key>CFBundleVersion</key><string>$version</string>
  <key>CFBundleShortVersionString</key><string>$version</string>
  <key>CFBundlePackageType</key><string>APPL</string>
  <key>CFBundleExecutable</key><string>velmo</string>
  <key>CFBundleIconFile</key><string>velmo.icns</string>
  <key>LSApplicationCategoryType</key><string>public.app-category.casual-games</string>
  <key>LSMinimumSystemVersion</key><string>12.0</string>
  <key>NSHighResolutionCapable</key><true/>
</dict>
</plist>
PLIST
}

for runtime in "${runtimes[@]}"; do
  name=poromea-$version-$runtime
  rm -f "$release/$name".*
  case $runtime in
    linux-*)
      publish "$runtime" "$staging/$name"
      archive=$release/$name.tar.gz
      tar -C "$staging" -czf "$archive" "$name"
      ;;
    win-*)
      publish "$runtime" "$staging/$name"
      archive=$release/$name.zip
      (cd "$staging" && zip -qr9 "../../$archive" "$name")
      ;;
    osx-*)
      publish "$runtime" "$staging/$name.program"
      bundle "$staging/$name.program" "$staging/$name/Poromea.app"
      archive=$release/$name.zip
      (cd "$staging/$name" && zip -qr9y "../../../$archive" Poromea.app)
      ;;
    *)
      echo "There is no package for $runtime. These can be made: ${all_runtimes[*]}." >&2
      exit 2
      ;;
  esac
  size=$(stat -c %s "$archive")
  printf '%s: %s MB\n' "$archive" "$(awk -v size="$size" 'BEGIN { printf "%.1f", size / 1048576 }')"
  if [ "$size" -gt "$largest" ]; then
    echo "That is over the 80 MB that a download may take." >&2
    exit 1
  fi
done
